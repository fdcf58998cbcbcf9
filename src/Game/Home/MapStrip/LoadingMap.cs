/*
 * Puts the current map's picture up when it is enabled, steps through four titles of 0.25 seconds
 * each, and then raises START_LOAD_LEVEL, on which HomeManager loads the map scene.
 */
namespace Emberhop.Game;

/// <summary>Shows the drawn map for a second, then asks for its level.</summary>
public sealed class LoadingMap : Component
{
    const int TitleCount = 4;

    public required Image mapThumbnail, loadingTitle;
    public required IReadOnlyList<Sprite> loadingSprites;

    protected override void OnEnable()
    {
        mapThumbnail.Sprite = DataManager.Instance.CurrentMap().LoadingSprite;
        StartRoutine(StepThroughTitles());
    }

    IEnumerator<Wait> StepThroughTitles()
    {
        for (int i = 0; i < TitleCount; i++)
        {
            // The list needs at least TitleCount sprites: a shorter one throws here, and the level
            // is never asked for.
            loadingTitle.Sprite = loadingSprites[i];
            yield return Wait.Seconds(0.25);
        }
        Bus.Raise(EventName.START_LOAD_LEVEL);
    }
}
