namespace Emberhop.Content;

/// <summary>The canvas orders of the ads, which lie above all of the game's own.</summary>
static class AdLayers
{
    public const int Band = 8000;
    public const int FullScreen = 9000;
}
