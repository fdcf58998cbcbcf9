/*
 * Opens the rating popup when one is due and starts the store's review flow for a high rating.
 * Each star writes its rating to selectStarIndex before raising OnClick, so LightStars redraws
 * from the new value. Rate then reads that value, asks for the pack offer and closes the popup.
 */
using Emberhop.Services;
using Oxlo;

namespace Emberhop.Game;

/// <summary>
/// Asks for a rating, once per install. It lives outside <see cref="panel"/>, so that the review flow outlasts the popup.
/// </summary>
public sealed class RateUsPanel : Component
{
    const int StarsForReview = 4;

    public required Button closeButton, rateButton;
    public required List<StarRate> stars;
    public required GameObject panel;

    /// <summary>The stars chosen.</summary>
    public int selectStarIndex;

    /// <summary>Whether the next arrival on the home screen asks.</summary>
    public static bool IsDue => DataManager.Instance.HasFinishOneMap() && !Store.Has(PlayerPrefsKey.HAS_SHOW_RATE);

    protected override void OnFirstFrame()
    {
        closeButton.OnClick(this, () => panel.SetActive(false));
        rateButton.OnClick(this, Rate);
        foreach (var star in stars)
        {
            star._popupRateUs = this;
            star.OnClick += LightStars;
        }

        if (!IsDue) return;
        // Stored before the popup is shown, so closing it without rating uses up the one time too.
        PlayerData.SetBool(PlayerPrefsKey.HAS_SHOW_RATE, true);
        panel.SetActive(true);
    }

    /// <summary>
    /// The launch needs the request's result, so it waits for that first, and an error there ends
    /// the routine.
    /// </summary>
    static IEnumerator<Wait> Review()
    {
        Trace(1);
        var request = StoreReview.RequestFlow();
        Trace(2);
        yield return request.Done;
        Trace(3);
        if (request.Error != StoreError.NoError)
        {
            SdkLog.Error($"==> requestFlowOperation-----4-error: {request.Error} <==");
            yield break;
        }

        Trace(5);
        var flow = StoreReview.LaunchFlow(request.Result);
        Trace(6);
        yield return flow.Done;
        Trace(7);
        if (flow.Error != StoreError.NoError) SdkLog.Error($"==> launchFlowOperation-----8-error: {flow.Error} <==");
        else Trace(9);
    }

    static void Trace(int step) => SdkLog.Info($"==> RequestReviews-----{step} <==");

    void LightStars()
    {
        // A rating of 3 lights positions 0, 1 and 2.
        foreach (var (i, star) in stars.Index()) star.starObject.SetActive(i < selectStarIndex);
    }

    void Rate()
    {
        // Below four stars, or with none chosen, the review is skipped, but the pack offer is
        // still raised.
        if (selectStarIndex >= StarsForReview) StartRoutine(Review());
        Bus.Raise(EventName.SHOW_PACK_POPUP);
        panel.SetActive(false);
    }
}
