/*
 * Plays the game with ads switched on and checks how they treat the player: a rewarded ad freezes
 * the match and pays only when it was earned, an interstitial holds for two seconds, and the
 * banner leaves the buttons free. Each test drives the game through Play scripts, then reads the
 * live scene. The shared counter goes up whenever an ad's callback runs.
 */
using Emberhop.Services;

namespace Emberhop.Game.Tests;

public class HouseAdTests : ServicesTest
{
    int calls;

    /// <summary>
    /// The last two cases leave by keys: Enter after 6 s earns the reward, while after 1 s neither
    /// Enter nor Esc does, though the ad still closes.
    /// </summary>
    [Theory]
    [InlineData("ad watch", 1)]
    [InlineData("ad skip", 0)]
    [InlineData("wait 6\nhold Enter 0.1", 1)]
    [InlineData("wait 1\nhold Enter 0.1\nhold Esc 0.1", 0)]
    public void A_rewarded_ad_in_mid_match_returns_to_the_match_as_it_was(string leave, int rewards)
    {
        Play("launch\nuntil scene Home\nstart LAVA 1\nwait 1\ntap GuiManager.closeTut\nuntil event OnStartGame\nwait 2");
        AdsController.Instance.ShowRewarded(() => calls++, "Jetpack");
        var before = Snapshot();
        Play("until ad\nhold W+Space 0.5");
        // W and Space were held while the ad was up, so equal collider positions prove that
        // neither input nor time reached the match.
        Assert.Equal(before, Snapshot());

        Play($"{leave}\nwait 1");
        Assert.Equal((rewards, false, 1f), (calls, Hold.IsOn, Time.Scale));
        Assert.NotEqual(before, Snapshot());
        Assert.Empty(Seen("log"));

        static Vector3[] Snapshot() => [.. Scenes.Root.FindAllInChildren<Collider>().Select(collider => collider.Transform.Position)];
    }

    [Fact]
    public void An_interstitial_can_be_left_only_after_two_seconds()
    {
        Start(("inter_ad_capping_time", "0"));
        AdsController.Instance.ShowInterstitial(() => calls++);
        // The first Esc comes about 1.5 s in and must be ignored; the second comes after the two
        // seconds and closes the ad.
        Play("until ad\nwait 1.5\nhold Esc 0.1\nwait 0.5");
        Assert.NotNull(FullScreenAdView.Current);
        Play("hold Esc 0.1\nwait 0.5");
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData("until scene Home")]
    [InlineData("start LAVA 1")]
    [InlineData("start ROCK 1")]
    public void The_banner_covers_no_control(string goThere)
    {
        Play($"launch\nuntil scene Home\n{goThere}\nwait 5");
        var banner = Assert.Single(Scenes.FindAll<AdCard>(), card => card.GameObject.IsActive);
        var covered = AreaOf(banner.Frame.Rect);
        var buttons = Scenes.Root.FindAllInChildren<Button>().Where(button => button.Focusable && Ui.IsVisible(button));
        // Two rectangles overlap when the larger of their minimums is below the smaller of their
        // maximums on both axes; touching edges pass.
        Assert.All(buttons.Select(button => AreaOf(button.Rect)), area =>
            Assert.False(Vector2.LessThanAll(Vector2.Max(area.Min, covered.Min), Vector2.Min(area.Max, covered.Max))));

        static Area AreaOf(UiRect rect) => new(rect.Position.AsVector2() + rect.Area.Min, rect.Position.AsVector2() + rect.Area.Max);
    }
}
