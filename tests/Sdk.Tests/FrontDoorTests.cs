/*
 * Tests what Ads decides before a show reaches a network's module, and what it does around shows:
 * capping, no-ads mode, ads left on screen, the notice and the remote values. Scripted modules
 * replace the real ones, so a test sets Loaded, calls ShowAd and reads which calls arrived. The
 * callback's answers gather in States and the analytics in Sent.
 */
using static Oxlo.AD_TYPE;
using static Oxlo.AdUnitState;

namespace Emberhop.Sdk.Tests;

public class FrontDoorTests : SdkTest
{
    readonly ScriptedModule inter, reward;

    /// <summary>
    /// xUnit makes a new instance for each test, so the modules start without calls. The
    /// interstitial gets two units, which the tests with an index rely on.
    /// </summary>
    public FrontDoorTests()
    {
        StartSdk();
        AddUnits(Inter, AD_NETWORK.Base, AD_NETWORK.Base);
        AddUnits(Reward, AD_NETWORK.Base);
        (inter, reward) = (ScriptedModule.Install(Inter), ScriptedModule.Install(Reward));
    }

    /// <summary>
    /// Each row drops the check that failed in the row before and keeps the later ones failing,
    /// which proves the order: capping, then readiness, then another ad on screen.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "Capping_time")]
    [InlineData(false, false, true, "AD_not_ready")]
    [InlineData(false, true, true, "Another_AD_showing")]
    public void The_first_failing_check_refuses_the_show(bool capped, bool loaded, bool anotherShowing, string reason)
    {
        if (capped) Ads.SetCappingTime(() => 30);
        if (anotherShowing) Ads.ShowAd(Reward);
        inter.Loaded = loaded;

        Ads.ShowAd(Inter, 0, Record, placement: "Win 1.5");
        // The refusal is not reported within the call, but some frames later.
        Assert.Empty(States);
        Tick(10);
        Assert.Equal([None], States);
        Assert.Empty(inter.Calls);
        // The placement is cleaned for analytics: the space becomes an underscore and the dot is
        // dropped.
        Assert.Equal($"errormsg={reason} network=Base placement=Win_15", SentAs("ads_Inter_fail"));
    }

    [Fact]
    public void A_caller_may_waive_capping_and_the_one_at_a_time_rule()
    {
        Ads.SetCappingTime(() => 30);
        Ads.ShowAd(Reward);
        Pass(10);

        Ads.ShowAd(Inter, 0, Record, ignoreCapping: true, allowDuplicate: true);
        Assert.Equal([PreOpen], States);
        inter.Close();
        Pass(1);
        Assert.Equal([PreOpen, Open, Closed], States);
        Assert.False(Ads.checkCappingTime(out float remaining));
        // Eleven of the 30 seconds have passed. Had closing the interstitial restarted the clock,
        // 29 would remain.
        Assert.Equal(19, remaining, 0.1);
    }

    [Fact]
    public void Closing_a_rewarded_ad_starts_the_interstitial_clock()
    {
        // With isShowStart an interstitial is allowed from the beginning, so the clock runs only
        // once the rewarded ad is closed: refused after 29 seconds, allowed after 31.
        Ads.SetCappingTime(() => 30, isShowStart: true);
        Ads.ShowAd(Reward);
        Pass(5);
        Assert.True(Ads.checkCappingTime());

        reward.Close();
        Pass(29);
        Assert.False(Ads.checkCappingTime());
        Pass(2);
        Assert.True(Ads.checkCappingTime());
    }

    [Fact]
    public void No_ads_mode_answers_without_an_ad_but_serves_rewards_unless_told_otherwise()
    {
        Ads.SetNoAds(true);
        Ads.ShowAd(Inter, 0, Record);
        Tick(3);
        // The caller still gets a full set of answers, so code waiting for the end of an ad can go
        // on.
        Assert.Equal([Open, Closed, Watched], States);

        Ads.ShowAd(Reward);
        reward.Close();
        Config.NoReward = true;
        Ads.ShowAd(Reward);
        // The one call is the first rewarded show; neither the interstitial nor the reward after
        // NoReward reached a module.
        Assert.Equal(["show 0"], [.. inter.Calls, .. reward.Calls]);
    }

    [Fact]
    public void A_banner_is_handed_over_unloaded_and_beside_a_full_screen_ad()
    {
        AddUnits(Banner, AD_NETWORK.Base);
        var banner = ScriptedModule.Install(Banner);
        // Not loaded and shown beside an interstitial: either would refuse a full-screen ad, but
        // not a banner.
        banner.Loaded = false;
        Ads.ShowAd(Inter);
        Ads.ShowAd(Banner);
        Assert.Equal(["show 0"], banner.Calls);
    }

    [Fact]
    public void An_index_beyond_the_list_throws() =>
        Assert.StartsWith(
            "your Inter only has 2 IDs!", Assert.Throws<IndexOutOfRangeException>(() => Ads.ShowAd(Inter, 3, Record)).Message);

    [Fact]
    public void An_ad_still_on_screen_ten_seconds_after_the_last_return_is_interrupted_and_reloaded()
    {
        Ads.ShowAd(Inter, 1, Record);
        // Each return restarts the ten seconds, so 18 seconds in two parts interrupt nothing, and
        // the ad ends 10.2 seconds after the second return.
        for (int i = 0; i < 2; i++)
        {
            App.SetBackground(true);
            App.SetBackground(false);
            Pass(9);
        }
        Assert.Equal([PreOpen, Open], States);

        Pass(1.2);
        Assert.Equal([PreOpen, Open, Interupt], States);
        Assert.Equal(["show 1", "load 1"], inter.Calls);
        Assert.Null(Ads.IsAnyUnitShowing(Reward));
    }

    [Fact]
    public void A_module_refuses_another_networks_unit()
    {
        // The module is made for Max while unit 0 of the list belongs to Base.
        var foreign = ScriptedModule.Install(Inter, AD_NETWORK.Max);
        foreign.Show(0, Record);
        Tick();
        Assert.Equal([None], States);
        Assert.Equal(["[Pellam3rdLib]==>wrong ad net Base - but current is Max"], TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_native_view_goes_under_its_parent_and_is_hidden_again_if_the_show_is_refused()
    {
        AddUnits(Native, AD_NETWORK.Admob, AD_NETWORK.Admob);
        var native = ScriptedModule.Install(Native, AD_NETWORK.Admob);
        native.Loaded = false;
        Ads.ShowAd(Scene.Child("Slot").Transform, 1, prefabID: 0);
        // The view is active at once, before the check for a loaded ad has answered, and the
        // refusal hides it some frames later.
        Assert.True(Ads.getNativeObject()![1][0].GameObject.IsActive);
        Tick(3);
        Assert.Equal(["view 1 under Slot", "hide 1"], native.Calls);
    }

    [Fact]
    public void The_notice_appears_only_on_request_and_fades_even_during_a_pause()
    {
        AddTemplate(NoAdPopUp.TemplateName, root => root.With(new UiRect(Place.Fill)).With(new CanvasGroup()).With(new NoAdPopUp()));
        reward.Loaded = false;
        Ads.ShowAd(Reward);
        Assert.Null(Scenes.Find<NoAdPopUp>());

        Time.Scale = 0;
        Ads.ShowAd(Reward, isShowNoAd: true);
        // Scaled time stands still here, so a notice that is gone between 1.3 and 1.5 seconds must
        // fade by real time.
        Pass(1.3);
        Assert.NotNull(Scenes.Find<NoAdPopUp>());
        Pass(0.2);
        Assert.Null(Scenes.Find<NoAdPopUp>());
    }

    [Fact]
    public void Five_taps_of_a_fifth_finger_open_the_remote_values()
    {
        AddTemplate(RemoteDataPopup.TemplateName, BareView);
        Config.IsMediationDebugger = true;
        // Fingers 0 to 3 stay down throughout, so the taps below come from a fifth finger.
        for (int finger = 0; finger < 4; finger++) Input.Post(InputEvent.PointerDown(new(10 * finger, 0), finger));
        for (int tap = 0; tap < 5; tap++)
        {
            // Checked before each tap, so the popup can open at the fifth and no sooner.
            Assert.Null(Scenes.Find<Label>());
            Input.Post(InputEvent.PointerDown(default, 4));
            Tick();
            Input.Post(InputEvent.PointerUp(default, 4));
            Tick(3);
        }
        Assert.Contains("<color=red>inter_ad_capping_time</color>:", Scenes.Find<Label>()!.Text);
    }
}
