/*
 * Looks up remote configuration values by name through FireBaseBridge, with the property name
 * itself serving as the key. Every property calls Read, which the compiler supplies with that
 * name, so renaming a property asks for a different key. No value is kept here: each access is a
 * new lookup, and callers turn the result into a switch or a number with RemoteReading's IsOn and
 * Number, where a malformed value counts as off or 0.
 */
using System.Runtime.CompilerServices;
using Oxlo;

namespace Emberhop.Game;

/// <summary>The current remote values. Each property is named exactly like its key.</summary>
public static class FirebaseKeys
{
    /// <summary>
    /// Seconds that must pass after an interstitial or rewarded ad closes before ShowInterstitial
    /// asks for another. At 30, a call after 20 seconds only runs its callback; at 0 there is no
    /// wait.
    /// </summary>
    public static ZorvicConfigValue inter_ad_capping_time => Read();
    public static ZorvicConfigValue open_ad_on_off => Read();
    public static ZorvicConfigValue open_ad_capping_time => Read();
    public static ZorvicConfigValue AOA_MAX_On_Off => Read();
    /// <summary>
    /// With 3, the first two close presses only raise the count, and the third reloads the ad and
    /// starts over; 0 or less turns this off.
    /// </summary>
    public static ZorvicConfigValue native_load => Read();
    public static ZorvicConfigValue native_aoa_loading => Read();
    /// <summary>
    /// Read as JSON text rather than as a switch: an object with a number for each screen, such as
    /// {"natve_win_popup": 1}.
    /// </summary>
    public static ZorvicConfigValue native_collapse => Read();
    public static ZorvicConfigValue native_closebtn_time => Read();
    public static ZorvicConfigValue native_callback => Read();
    /// <summary>
    /// MrecShower builds the MREC_ keys from MrecType names instead of using these properties, so
    /// renaming one here leaves its lookup unchanged.
    /// </summary>
    public static ZorvicConfigValue MREC_LoadingMap => Read();
    public static ZorvicConfigValue MREC_LosePopup => Read();
    public static ZorvicConfigValue MREC_WinPopup => Read();
    public static ZorvicConfigValue MREC_WinningStreakPopup => Read();
    public static ZorvicConfigValue MREC_SettingPopup => Read();
    public static ZorvicConfigValue MREC_SpinPopup => Read();
    public static ZorvicConfigValue MREC_BoosterPackPopup => Read();
    public static ZorvicConfigValue MREC_CharacterPackPopup => Read();
    public static ZorvicConfigValue MREC_PremiumPackPopup => Read();
    public static ZorvicConfigValue ModeLavaAd => Read();
    public static ZorvicConfigValue ModeMeteoriteAd => Read();
    public static ZorvicConfigValue ModeColorRunAd => Read();
    public static ZorvicConfigValue ModeDashAd => Read();
    public static ZorvicConfigValue ModeAvalancheAd => Read();
    public static ZorvicConfigValue EndHalloweenEvent => Read();
    public static ZorvicConfigValue TimeToPlayMeteoMode => Read();
    public static ZorvicConfigValue InGame_ad_on_off => Read();

    // The remote configuration carries these too, but the game does not read them.
    public static ZorvicConfigValue Collap_MREC_Unlock_Mode => Read();
    public static ZorvicConfigValue Loading_ingame => Read();
    public static ZorvicConfigValue MREC_DailyRewardPopup => Read();
    public static ZorvicConfigValue MREC_MissionPopup => Read();
    public static ZorvicConfigValue MREC_RateUsPopup => Read();
    public static ZorvicConfigValue MREC_SkinOfferPopup => Read();
    public static ZorvicConfigValue NativeTrickRate => Read();
    public static ZorvicConfigValue can_show_inter_second => Read();
    public static ZorvicConfigValue can_show_mission => Read();
    public static ZorvicConfigValue inter_ad_capping_time_IOS => Read();
    public static ZorvicConfigValue inter_ad_capping_time_d0_IOS => Read();
    public static ZorvicConfigValue is_first_install_show_aoa => Read();
    public static ZorvicConfigValue is_show_cross_mkt => Read();
    public static ZorvicConfigValue is_show_inter_from_session_2 => Read();
    public static ZorvicConfigValue is_show_inter_hide_app => Read();
    public static ZorvicConfigValue is_show_native_select_ingame => Read();
    public static ZorvicConfigValue is_show_native_select_map => Read();
    public static ZorvicConfigValue level_show_rate_IOS => Read();
    public static ZorvicConfigValue mrec_ad_capping_time => Read();
    public static ZorvicConfigValue native_capping_time => Read();
    public static ZorvicConfigValue noti_capping_time => Read();
    public static ZorvicConfigValue noti_capping_time_IOS => Read();
    public static ZorvicConfigValue offline_play_on_off => Read();
    public static ZorvicConfigValue offline_play_on_off_IOS => Read();
    public static ZorvicConfigValue open_ad_capping_time_IOS => Read();
    public static ZorvicConfigValue open_ad_on_off_IOS => Read();

    /// <summary>
    /// Properties pass no argument, because an explicit key would take the place of the caller's
    /// name.
    /// </summary>
    static ZorvicConfigValue Read([CallerMemberName] string key = "") => FireBaseBridge.GetValueRemote(key);
}
