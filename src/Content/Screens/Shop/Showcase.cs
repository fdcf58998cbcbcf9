/*
 * Presents whatever item the ShopUI reports through ItemShown. Present refreshes the texts each
 * time, then compares the item and state with the last ones: a different item is introduced by
 * scrolling to it and staging it, while the same item in a new state is celebrated. The remembered
 * pair must be updated last, since both paths depend on the old values.
 */
using static System.FormattableString;

namespace Emberhop.Content;

/// <summary>Presents the item that the shop shows: names it, says how to get it, and cheers when it becomes the player's.</summary>
public sealed class Showcase : Component
{
    const float CheerSeconds = 2.6f;

    UI_SkinItem? shown;
    ItemState shownState;
    Scheduled? cheerEnd;

    public Showcase(ShopUI shop) => shop.ItemShown += Present;

    public required Label Title { get; init; }

    public required Label Hint { get; init; }

    public required GameObject LimitedMark { get; init; }

    public required GameObject Cheer { get; init; }

    public required ScrollView List { get; init; }

    public required PreviewStaging Staging { get; init; }

    /// <summary>
    /// Forgetting the item makes the next showing an introduction, so a state that changed while
    /// the shop was closed is not cheered.
    /// </summary>
    protected override void OnDisable() => shown = null;

    /// <summary>
    /// With 5 ads needed and 2 watched the hint says 3; at one or fewer left, the singular line is
    /// used.
    /// </summary>
    static string HintFor(UI_SkinItem cell, ItemState state) => state switch
    {
        ItemState.Limited => ItemCatalogue.SourceOf(cell.SkinID),
        ItemState.ForAds when cell.totalAdsAmount - cell.adsAmount is > 1 and var ads => Invariant($"Watch {ads} ads to unlock"),
        ItemState.ForAds => "Watch one ad to unlock",
        ItemState.ForCoins when cell.Item.coinAmount - DataManager.Instance.userData.coin is > 0 and var coins =>
            Invariant($"Win {coins} more coins to buy it"),
        ItemState.ForCoins => "You can buy it now!",
        ItemState.Owned => "It's yours: try it out!",
        _ => "Ready for the next match",
    };

    void Present(UI_SkinItem cell, ItemState state)
    {
        Title.Text = cell.Item.ShopModel.Name;
        Hint.Text = HintFor(cell, state);
        LimitedMark.SetActive(state == ItemState.Limited);
        if (cell != shown) Introduce(cell);
        else if (state != shownState) Celebrate(cell, state);
        (shown, shownState) = (cell, state);
    }

    void Introduce(UI_SkinItem cell)
    {
        Cheer.SetActive(false);
        // With nothing remembered this is also true, so a reopened list starts from the top before
        // scrolling to the item.
        if (cell.CurrentItemMode != shown?.CurrentItemMode) List.Progress = 0;
        List.ScrollIntoView(cell);
        Staging.Feature(cell.SkinID == Pets.None ? ITEMMODE.SKIN : cell.CurrentItemMode);
    }

    void Celebrate(UI_SkinItem cell, ItemState state)
    {
        Staging.Celebrate(cell.CurrentItemMode);
        // Equipping an item gets the preview's celebration but not the banner.
        if (state == ItemState.Equipped) return;
        Cheer.SetActive(true);
        // Without this, the timer of an earlier cheer would hide the new one too soon.
        cheerEnd?.Stop();
        cheerEnd = AfterReal(CheerSeconds, () => Cheer.SetActive(false));
    }
}
