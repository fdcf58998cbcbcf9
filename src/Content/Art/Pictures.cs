namespace Emberhop.Content;

/// <summary>The drawings of Art/Pictures. The three lights are white, to be tinted.</summary>
public static class Pictures
{
    public static Sprite Logo => field ??= Artwork.Picture("logo");
    public static Sprite AppIcon => field ??= Artwork.Picture("app-icon");
    public static Sprite HauntedHill => field ??= Artwork.Picture("haunted-hill");
    public static Sprite Bat => field ??= Artwork.Picture("bat");
    public static Sprite Rays => field ??= Artwork.Picture("rays");
    public static Sprite Glow => field ??= Artwork.Picture("glow");
    public static Sprite Sparkle => field ??= Artwork.Picture("sparkle");
}
