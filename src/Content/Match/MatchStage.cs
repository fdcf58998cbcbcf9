namespace Emberhop.Content;

/// <summary>The parts of the HUD that not every mode has.</summary>
[Flags]
public enum HudParts { None = 0, Jump = 1, Kick = 2, Boosters = 4, Clock = 8, All = Jump | Kick | Boosters | Clock }

/// <summary>What every match scene has: the builder, the camera and the HUD. A mode's scene adds its own hazards and widgets.</summary>
public sealed class MatchStage
{
    public MatchStage(GameObject scene, HudParts parts = HudParts.All)
    {
        Manager = scene.Child("GameManager")
            .Add(new GameManager { emojiFun = Icons.EmojiFun, emojiSad = [Icons.EmojiSad, Icons.EmojiCry] });
        Hud = new(scene, parts);
        Camera = CameraRig.AddTo(scene, Hud.TouchField, Hud.SpeedLines);
        DevPanel.AddToMatch(scene, Hud.Controls);
    }

    public GameManager Manager { get; }

    public MatchHud Hud { get; }

    public CameraController Camera { get; }
}
