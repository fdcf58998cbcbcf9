namespace Emberhop.Content;

/// <summary>The pictures of the mode cards.</summary>
static class ModePictures
{
    public const float Width = 296, Height = 420;

    public static Sprite Of(GameMode mode) => new ModelSprite($"{mode} mode", new(Width, Height), Skins.Model((int)mode)) { Transparent = false };
}
