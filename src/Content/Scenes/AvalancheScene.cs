/*
 * Builds the avalanche match on top of a MatchStage, which supplies the manager, camera and HUD
 * that the later steps adjust. It then adds the pool of falling things and the speed booster's
 * button, and hands the button's parts and the HUD's panels to AvalancheGUIManager.
 */
namespace Emberhop.Content;

public static class AvalancheScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene, HudParts.Jump | HudParts.Kick | HudParts.Clock);
        stage.Manager.skyMats = [.. AvalancheMaps.Skies];
        (stage.Camera._forwardOffset, stage.Camera._upOffset, stage.Camera._upRotationOffset) = (9.5f, 2.5f, -5);
        (stage.Camera._isLimitYRotation, stage.Camera._YLimit) = (true, 60);
        // The name comes from FallObstacleCtrl's own constant, which keeps the pool and that class
        // in agreement.
        scene.Child(FallObstacleCtrl.PoolName).Add(new Pool(FallingThings.Alarm));

        var (gui, controls) = (stage.Hud.Gui, stage.Hud.Controls);
        var speed = new BoosterButton(controls, digit: 4, Icons.Speed, Tone.Gold, row: 2);
        gui.GameObject.Add(new AvalancheGUIManager
        {
            speedBtn = speed.Button,
            speedAdIcon = speed.AdMark,
            speedAmountText = speed.Amount,
            handTrs = AddHand(controls),
            timerText = gui.timerText,
            levelText = stage.Hud.AddLevelLabel(),
            titleText = gui.titleText,
            inGamePanel = gui.inGamePanel,
            endGamePanel = gui.endGamePanel,
            winGamePanel = gui.winGamePanel,
            loseGamePanel = gui.loseGamePanel,
        });
    }

    /// <summary>The rules slide the hand to (-220, -400), so its parent lies where that ends just left of the speed button.</summary>
    static UiRect AddHand(UiRect controls)
    {
        // The origin has no size, so offsets count from one point: an end at (-220, -400) lies 250
        // left of the corner and 588 above it.
        var hand = controls.AddRect("Hand's origin", Place.BottomRight(0, 0).At(-30, 988))
            .AddImage(Icons.Hand, Place.Center(130, 130).At(-280, -400));
        hand.Transform.LocalEuler = new(0, 0, -90);
        return hand.Rect;
    }
}
