namespace Emberhop.Content;

/// <summary>The scene of the ColorRun minigame.</summary>
public static class ColorRunScene
{
    public static void Build(GameObject scene)
    {
        var stage = new MatchStage(scene, HudParts.Jump | HudParts.Kick | HudParts.Clock);
        LavaSea.AddTo(scene, SweetRun.SyrupLevel, liquid: ColorRunCourses.Current.Syrup);
        ColorRunHud.AddTo(stage.Hud);

        // High enough to read the colours some ten rows ahead.
        (stage.Camera._forwardOffset, stage.Camera._upOffset, stage.Camera._upRotationOffset) = (10, 2.8f, -19);
    }
}
