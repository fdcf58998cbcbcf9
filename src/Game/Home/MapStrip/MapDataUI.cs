namespace Emberhop.Game;

/// <summary>One picture of the map strip.</summary>
public sealed class MapDataUI : Component
{
    /// <summary>The map's id, which counts from 1.</summary>
    public required int id;
    public required Image mapImage, border;
    public required Sprite? mapChoosing, mapChoosingBorder;

    public int ID => id;

    public void ShowSelected()
    {
        (mapImage.Sprite, border.Sprite) = (mapChoosing, mapChoosingBorder);
        mapImage.SetNativeSize();
        border.SetNativeSize();
    }
}
