/*
 * Supplies the base table of the remote configuration, in which numbers, flags and dates are all
 * written as text. RemoteConfigService calls Create for each successful fetch and then writes the
 * values from the settings over the result. The table joins a literal list, the keys of
 * switchedOff and one date worked out from the game's calendar.
 */
using System.Globalization;
using Calendar = Emberhop.Engine.Calendar;

namespace Emberhop.Services;

/// <summary>The remote configuration as shipped: rare interstitials, and no other ad that the player did not ask for.</summary>
public static class ShippedRemoteValues
{
    /// <summary>
    /// Create gives each of these keys the text "false" after the literal entries, so a key that
    /// stood in both places would end up false.
    /// </summary>
    static readonly string[] switchedOff =
    [
        "open_ad_on_off", "open_ad_on_off_IOS", "AOA_MAX_On_Off", "native_aoa_home", "InGame_ad_on_off",
        "ModeLavaAd", "ModeMeteoriteAd", "ModeColorRunAd", "ModeDashAd", "ModeAvalancheAd",
        "MREC_LoadingMap", "MREC_LosePopup", "MREC_WinPopup", "MREC_WinningStreakPopup", "MREC_SettingPopup", "MREC_SpinPopup",
        "MREC_BoosterPackPopup", "MREC_CharacterPackPopup", "MREC_PremiumPackPopup", "MREC_DailyRewardPopup", "MREC_MissionPopup",
        "MREC_RateUsPopup", "MREC_SkinOfferPopup", "Collap_MREC_Unlock_Mode", "Loading_ingame", "can_show_inter_second",
        "is_first_install_show_aoa", "is_show_cross_mkt", "is_show_inter_from_session_2", "is_show_inter_hide_app",
        "is_show_native_select_ingame", "is_show_native_select_map",
    ];

    /// <summary>A fresh table of every key; the Halloween event ends on the next 1 November.</summary>
    public static Dictionary<string, string> Create()
    {
        // Built anew on each call because the caller writes its overlay into it; a shared table
        // would carry those values into the next fetch.
        Dictionary<string, string> values = new()
        {
            ["inter_ad_capping_time"] = "120",
            ["inter_ad_capping_time_IOS"] = "120",
            ["inter_ad_capping_time_d0_IOS"] = "120",
            ["open_ad_capping_time"] = "120",
            ["open_ad_capping_time_IOS"] = "120",
            ["mrec_ad_capping_time"] = "120",
            ["native_capping_time"] = "120",
            ["noti_capping_time"] = "86400",
            ["noti_capping_time_IOS"] = "86400",
            ["native_aoa_loading"] = "true",
            ["native_collapse"] = "{}",
            ["native_closebtn_time"] = "1",
            ["native_load"] = "3",
            ["native_callback"] = "true",
            ["NativeTrickRate"] = "0",
            ["can_show_mission"] = "true",
            ["level_show_rate_IOS"] = "1",
            ["offline_play_on_off"] = "true",
            ["offline_play_on_off_IOS"] = "true",
            ["TimeToPlayMeteoMode"] = "1",
            ["EndHalloweenEvent"] = NextFirstOfNovember().ToString("s", CultureInfo.InvariantCulture),
        };
        foreach (string key in switchedOff) values[key] = "false";
        return values;
    }

    /// <summary>
    /// On 31 October this gives the coming midnight. At midnight on 1 November the strict
    /// comparison already fails, and the result lies a year ahead.
    /// </summary>
    static DateTime NextFirstOfNovember()
    {
        var thisYear = new DateTime(Calendar.Now.Year, 11, 1);
        return Calendar.Now < thisYear ? thisYear : thisYear.AddYears(1);
    }
}
