/*
 * Checks when the game shows ads and when its callbacks run, with remote settings given as text
 * and ad modules under the test's control. Each test starts the game first and then calls Install,
 * which puts a module in place of the one that would serve a format. The test moves time or the
 * calendar, asks the controller for an ad and plays the ad's states back through the captured
 * callback. Settings that can't be read are among the cases.
 */
using Emberhop.Sdk;
using Oxlo;

namespace Emberhop.Game.Tests;

public class AdGateTests : ServicesTest
{
    /// <summary>Always loaded; the test plays the ad's states.</summary>
    sealed class Puppet : AdUnitModule
    {
        public List<int> Shown { get; } = [];

        public int Loads { get; private set; }

        public override void Load(int ID = 0) => Loads++;

        public override bool IsLoaded(int ID = 0) => true;

        public override void Hide(int ID = 0) { }

        public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
        {
            _unitCallback = callback;
            Shown.Add(ID);
        }

        public void Play(params AdUnitState[] states)
        {
            // The callback comes from Show, so an ad has to be shown before its states can be
            // played.
            foreach (var state in states) _unitCallback!(0, state);
        }
    }

    int calls;

    /// <summary>
    /// Read anew at each use, so it also follows a restart.
    /// </summary>
    static AdsController Gate => AdsController.Instance;

    [Fact]
    public void Interstitials_keep_their_distance_from_the_launch_from_rewarded_ads_and_across_a_restart()
    {
        Start();
        var inter = Install(AD_TYPE.Inter);
        Gate.ShowInterstitial(Count);
        // Too soon after the launch no ad shows, but the caller is called back at once so that the
        // game can go on.
        Assert.Equal((1, 0, 0), (calls, inter.Shown.Count, Gate.OpenGameCount));

        Driver.Wait(120);
        var reward = Install(AD_TYPE.Reward);
        Gate.ShowRewarded(null);
        reward.Play(AdUnitState.Closed);
        Driver.Wait(100);
        Restart();
        // The restarted game has its own modules, so the puppet has to be installed again.
        inter = Install(AD_TYPE.Inter);
        Gate.ShowInterstitial(Count);
        // Only 100 seconds have passed since the rewarded ad, and the restart hasn't cleared that.
        // At 121 the ad may show.
        Assert.Equal((2, 0, 1), (calls, inter.Shown.Count, Gate.OpenGameCount));

        Driver.Wait(21);
        Gate.ShowInterstitial(Count);
        // The count stays at 2 because the ad is open and its callback waits for the end.
        Assert.Equal((2, 1), (calls, inter.Shown.Count));
    }

    [Theory]
    [InlineData(AdUnitState.Closed)]
    [InlineData(AdUnitState.None)]
    [InlineData(AdUnitState.Interupt)]
    public void An_interstitial_calls_back_once_however_it_ends(AdUnitState end)
    {
        // A distance of zero lets the ad show right after the start.
        Start(("inter_ad_capping_time", "0"));
        var inter = Install(AD_TYPE.Inter);
        Gate.ShowInterstitial(Count);
        inter.Play(AdUnitState.Open, AdUnitState.Click, AdUnitState.Watched);
        Assert.Equal(0, calls);
        inter.Play(end);
        // Only an ad that was closed properly stores its time, so a failed or interrupted one
        // doesn't delay the next.
        Assert.Equal((1, end == AdUnitState.Closed), (calls, Store.Has("TimeInterAds")));
        // A late second ending must not call back again.
        inter.Play(AdUnitState.Closed);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_fake_rewarded_ad_pays_once_however_often_its_button_is_tapped()
    {
        Driver.Launch();
        var config = AdBridge.Instant.Oxlo_Data;
        var fake = Install(AD_TYPE.Reward, new AdUnitmoduleReward_Base(), [config.adUnits[AD_TYPE.Reward].AdUnitDatas[0].UnitId]);
        Driver.Until(() =>
        {
            // Loading takes time, so the ad is asked for again at each check until it is up.
            if (fake.IsLoaded()) Gate.ShowRewarded(Count, "SPIN");
            return fake.IsUnitShowed;
        });
        Driver.Wait(1);
        var buttons = fake.FindAllInChildren<Button>();
        Driver.Tap(buttons[1]);
        Play("ad watch");
        Driver.Wait(1);
        // The tap and the command act on the same ad, yet the callback has run once and the ad is
        // gone.
        Assert.Equal((1, false), (calls, fake.IsUnitShowed));
    }

    [Theory]
    [InlineData("true", "false", 119, new int[0])]
    [InlineData("true", "false", 121, new[] { 0 })]
    [InlineData("true", "true", 121, new[] { 1 })]
    [InlineData("false", "true", 121, new int[0])]
    [InlineData("maybe", "true", 121, new int[0])]
    public void The_app_open_ad_follows_a_long_absence(string switchedOn, string secondUnit, int secondsAway, int[] shown)
    {
        Start(("open_ad_on_off", switchedOn), ("AOA_MAX_On_Off", secondUnit));
        var appOpen = Install(AD_TYPE.Aoa);
        Driver.SetBackground(true);
        // The absence is measured by the calendar, so no ticks have to run.
        Driver.MoveCalendar(TimeSpan.FromSeconds(secondsAway));
        Driver.SetBackground(false);
        Assert.Equal(shown, appOpen.Shown);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 6)]
    [InlineData("2.5", 2)]
    [InlineData("often", 0)]
    public void A_native_unit_reloads_after_enough_close_presses(string pressesPerLoad, int loadsInSixPresses)
    {
        Start(("native_load", pressesPerLoad));
        var native = Install(AD_TYPE.Native);
        for (int i = 0; i < 6; i++) Gate.HandleLoadNativeCollapse(2);
        Assert.Equal(loadsInSixPresses, native.Loads);
    }

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    [InlineData("perhaps", true)]
    public void The_start_up_ad_shows_unless_its_switch_reads_on(string nativeAtStartUp, bool shows)
    {
        Start(("native_aoa_loading", nativeAtStartUp));
        Play("wait 5");
        Assert.Equal(shows, AdBridge.Instant.IsAnyUnitShowing(AD_TYPE.Inter) is { adFomart: AD_TYPE.Aoa });
    }

    static Puppet Install(AD_TYPE format) => Install(format, new Puppet(), []);

    /// <summary>Moves the format's units to the fallback network, and has <paramref name="module"/> serve them.</summary>
    internal static T Install<T>(AD_TYPE format, T module, List<string> unitIds) where T : AdUnitModule
    {
        // Without this the units would still be looked up at the network in their configuration,
        // and the module would never be asked.
        foreach (var unit in AdBridge.Instant.Oxlo_Data.adUnits[format].AdUnitDatas) unit.network = AD_NETWORK.Base;
        var network = AdBridge.Instant.GetModule(AD_NETWORK.Base);
        // The network finds modules by format, so this entry replaces the one it had.
        network.AdUnitModule[format] = network.GameObject.Child("Module").Add(module).Init(network, format, unitIds);
        return module;
    }

    void Count() => calls++;
}
