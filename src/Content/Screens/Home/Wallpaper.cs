namespace Emberhop.Content;

/// <summary>The ground of the panels that fill the screen.</summary>
public static class Wallpaper
{
    static Sprite Dusk => field ??= Artwork.Picture("wallpaper");

    /// <summary>Hides, and keeps presses from, all beneath it.</summary>
    public static Image AddWallpaper(this SceneItem parent)
    {
        var paper = parent.AddWidget("Wallpaper", Place.Fill, new Image { Sprite = Dusk }).Blocking();
        paper.AddSparkles(Place.Between(0, 0.75f, 1, 1), count: 6);
        return paper;
    }
}
