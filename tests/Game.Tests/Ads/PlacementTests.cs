/*
 * Checks when the settings popup shows its native ad, how that ad gives way to an MREC, and that
 * the home greeting comes once a run. GoHome starts the game with chosen remote values and waits
 * for the home screen, then OpenSettings brings up the popup. The static helpers search the scene
 * anew at each call, so they also hold after a scene is loaded again.
 */
using Emberhop.Services;

namespace Emberhop.Game.Tests;

/// <summary>The popups' native ads and MRECs, seen on the home screen's settings, and the ad that greets the first home screen.</summary>
public class PlacementTests : ServicesTest
{
    /// <summary>
    /// Single throws unless exactly one popup has this type, so a missing or doubled popup fails
    /// the test at once.
    /// </summary>
    static NativeCollapseOnEnable Native =>
        Scenes.FindAll<NativeCollapseOnEnable>().Single(popup => popup.nativeCollapseType == NativeCollapseType.SettingPopup);

    static bool IsMovedAside => Native.mrecShower!.content.Transform.LocalPosition == Native.mrecShower.positionShow;

    /// <summary>The networks' cards on screen, among them the banner.</summary>
    static int CardsShown => Scenes.FindAll<AdCard>().Count(card => card.GameObject.IsActive);

    /// <summary>
    /// A number counts whether bare or quoted. Text that is no number, another popup's key, an
    /// array and broken JSON all leave the ad hidden.
    /// </summary>
    [Theory]
    [InlineData("""{"natve_setting_popup":1}""", true)]
    [InlineData("""{"natve_setting_popup":"2"}""", true)]
    [InlineData("""{"natve_setting_popup":0}""", false)]
    [InlineData("""{"natve_setting_popup":"yes"}""", false)]
    [InlineData("""{"natve_lose_popup":1}""", false)]
    [InlineData("[1]", false)]
    [InlineData("{", false)]
    public void A_popup_has_its_native_ad_only_while_its_own_number_is_above_zero(string screens, bool shown)
    {
        GoHome(("native_collapse", screens));
        OpenSettings();
        Assert.Equal((shown, shown), (Native.nativePopup!.IsActive, IsMovedAside));
    }

    [Fact]
    public void A_native_ad_closes_after_its_delay_even_in_a_pause_and_hands_over_to_an_MREC_that_leaves_with_the_popup()
    {
        GoHome(("native_collapse", """{"natve_setting_popup":1}"""), ("native_closebtn_time", "3"), ("MREC_SettingPopup", "true"));
        // The banner may already count among the cards, so later counts are compared with this
        // one.
        int before = CardsShown;
        OpenSettings();
        Time.Scale = 0;
        Play("wait 2");
        // With the 0.6 s spent in OpenSettings this is about 2.6 s after the popup opened, short
        // of the 3 s delay; the next check comes at about 3.3 s. The time scale is 0 throughout,
        // so the delay must run on unscaled time.
        Assert.False(Ui.CanPress(Native.closeButton));
        Play("wait 0.7");
        Assert.True(Ui.CanPress(Native.closeButton));

        Time.Scale = 1;
        Driver.Tap(Native.closeButton);
        Play("wait 0.5");
        Assert.Equal((false, true, before + 1), (Native.nativePopup!.IsActive, IsMovedAside, CardsShown));

        Play("tap HomeManager.closeSettingBtn\nwait 0.5");
        Assert.Equal((false, before), (IsMovedAside, CardsShown));
    }

    /// <summary>
    /// The greeting goes either by Esc or by itself when left alone for 11 s.
    /// </summary>
    [Theory]
    [InlineData("hold Esc 0.1\nwait 0.5")]
    [InlineData("wait 11")]
    public void The_greeting_comes_once_a_run_and_the_banner_follows_it(string leave)
    {
        GoHome(("native_aoa_home", "true"));
        // No card may be active yet: the banner has to hold back until the greeting is gone.
        Assert.Equal((true, 0), (IsGreeting(), CardsShown));
        Play($"{leave}\nwait 1");
        Assert.Equal((false, 1), (IsGreeting(), CardsShown));

        // Loading Home again within the same run must not bring the greeting back.
        Scenes.Load(SceneName.Home);
        Play("wait 3");
        Assert.False(IsGreeting());

        static bool IsGreeting() => Scenes.Find<NativeAOAOnEnable>()!.nativePopup!.IsActive;
    }

    void GoHome(params (string Key, string Value)[] remoteValues)
    {
        Start(remoteValues);
        Play("until scene Home\nwait 4");
    }

    void OpenSettings() => Play("tap HomeManager.settingBtn\nwait 0.6");
}
