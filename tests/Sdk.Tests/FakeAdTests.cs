/*
 * Tests the fake ads of the Base network: the states they report, their buttons and where they lie
 * on screen. A fake show is interrupted at random, so ShowUntilOpen starts the SDK, waits for a
 * loaded ad and shows it again until one opens. The tests then click buttons in the returned view
 * and compare the recorded states.
 */
using static Oxlo.AdUnitState;

namespace Emberhop.Sdk.Tests;

public class FakeAdTests : SdkTest
{
    [Fact]
    public void The_rewarded_fake_pays_at_every_press_and_is_gone_after_closing()
    {
        var view = ShowUntilOpen(AD_TYPE.Reward);
        Assert.Equal("Quillon SDK Reward base \n ID: Reward-0 \n Ad network: Base", view.FindInChildren<Label>()!.Text);
        var buttons = view.FindAllInChildren<Button>();
        // Button 1 pays and button 0 closes, so these clicks must give two Watched and then one
        // Closed.
        foreach (int button in new[] { 1, 1, 0 }) buttons[button].Click();
        Pass(1);
        Assert.Equal([PreOpen, Open, Watched, Watched, Closed], States);
        Assert.Equal(2, Sent.Count(sent => sent.Name == "ads_Reward_complete"));
        Assert.False(view.IsActive);
        Assert.Null(Ads.IsAnyUnitShowing(AD_TYPE.Inter));
    }

    [Fact]
    public void About_one_show_in_ten_is_interrupted()
    {
        ShowUntilOpen(AD_TYPE.Banner);
        for (int i = 0; i < 1000; i++) Ads.ShowAd(AD_TYPE.Banner, 0, Record);
        // About 100 are expected with a standard deviation near 9.5, so the range leaves three
        // deviations on either side.
        Assert.InRange(States.Count(state => state == Interupt), 70, 130);
    }

    /// <summary>
    /// Anchors are shares of the parent, measured from its lower left corner. Centered therefore
    /// gives a strip in the top 0.12, while Custom fills the whole area.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Centered, 0.12f, 0.88f, 0.88f, 1)]
    [InlineData(BannerPosition.CenterLeft, 0, 0.88f, 0.5f, 1)]
    [InlineData(BannerPosition.BottomRight, 0.5f, 0, 1, 0.12f)]
    [InlineData(BannerPosition.Custom, 0, 0, 1, 1)]
    public void The_banner_lies_in_its_band(BannerPosition position, float left, float bottom, float right, float top)
    {
        Config.BannerPosition = position;
        var band = ShowUntilOpen(AD_TYPE.Banner).FindInChildren<UiRect>()!;
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (band.AnchorMin, band.AnchorMax));
    }

    [Fact]
    public void The_mrec_opens_at_full_size_and_its_toggle_collapses_it()
    {
        Config.BannerPosition = BannerPosition.BottomCenter;
        var view = ShowUntilOpen(AD_TYPE.MRecs);
        var toggle = view.FindInChildren<Button>()!;
        (string, float) Look() => (toggle.FindInChildren<Label>()!.Text, view.FindInChildren<UiRect>()!.AnchorMax.Y);
        Assert.Equal(("Collapse", 0.3f), Look());

        toggle.Click();
        Pass(1);
        Assert.Equal(("Full", 0.12f), Look());
        // A single press of the toggle is reported as Click twice.
        Assert.Equal([PreOpen, Open, Click, Click], States);
    }

    /// <summary>Leaves only the states of the show that went through, and returns its view.</summary>
    GameObject ShowUntilOpen(AD_TYPE format)
    {
        AddUnits(format, AD_NETWORK.Base);
        StartSdk();
        TickUntil(() => Ads.IsAdLoaded(format));
        TickUntil(() =>
        {
            // Cleared before each try, so an interrupted one leaves nothing behind. The condition
            // itself makes the show, once each time it is checked.
            States.Clear();
            Ads.ShowAd(format, 0, Record);
            return States.Contains(Open);
        });
        return Ads.GetModule(AD_NETWORK.Base).AdUnitModule[format].Transform.Children[0].GameObject;
    }
}
