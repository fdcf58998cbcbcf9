/*
 * Builds the dash match: a MatchStage without optional HUD parts, a lava sea, a count of those
 * alive, and the GUI manager with its dash button and kill call-outs. The call-outs are built
 * hidden, and once shown each one shrinks away through its own Fleeting component.
 */
namespace Emberhop.Content;

public static class DashScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene, HudParts.None);
        (stage.Camera._forwardOffset, stage.Camera._upOffset, stage.Camera._upRotationOffset) = (11, 2, -27);
        LavaSea.AddTo(scene, DashMaps.LavaLevel);

        var (gui, controls) = (stage.Hud.Gui, stage.Hud.Controls);
        gui.GameObject.Add(new CountAliveDashMode { CountTxt = stage.Hud.AddAliveLabel() });
        gui.GameObject.Add(new DashModeGUIManager
        {
            dashBtn = controls.AddRoundButton(Icons.Dash, Tone.Orange, Place.BottomRight(230, 230).At(-64, 64)).WithKeyCap("F"),
            killTexts =
            [
                AddCallOut(controls, "DOUBLE KILL!", Palette.Aqua), AddCallOut(controls, "TRIPLE KILL!", Palette.Lime),
                AddCallOut(controls, "QUADRA KILL!", Palette.Gold), AddCallOut(controls, "PENTA KILL!", Palette.Pink),
            ],
            levelText = stage.Hud.AddLevelLabel(),
            titleText = gui.titleText,
            inGamePanel = gui.inGamePanel,
            endGamePanel = gui.endGamePanel,
            winGamePanel = gui.winGamePanel,
            loseGamePanel = gui.loseGamePanel,
        });
    }

    /// <summary>
    /// The pivot is in the middle, so the call-out shrinks toward its own centre.
    /// </summary>
    static GameObject AddCallOut(UiRect controls, string text, Color color)
    {
        var callOut = controls.AddRect(text, Place.Top(900, 150).At(0, -70).Pivoted(0.5f, 0.5f));
        callOut.AddHeading(text, 110, Place.Fill, color).Wobbling(3).PoppingIn();
        // Hidden comes before the component is attached, so the countdown waits until the call-out
        // is first shown.
        return callOut.GameObject.Hidden().With(new Fleeting());
    }

    /// <summary>The rules leave a call-out switched on, so it shrinks away by itself.</summary>
    sealed class Fleeting : Component
    {
        protected override void OnEnable()
        {
            // A showing ends at scale 0, so the next one must drop old tweens and restore full
            // size first. The text then stands for 1.6 seconds and is gone after 1.85.
            this.KillTweens();
            Transform.LocalScale = Vector3.One;
            this.ScaleTo(0, 0.25f).Ease(Ease.InBack).Delay(1.6f);
        }
    }
}
