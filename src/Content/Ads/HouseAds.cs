/*
 * Supplies the list of house ads, with every entry made by Tip, which adds the parts that they
 * have in common.
 */
using Emberhop.Services;

namespace Emberhop.Content;

/// <summary>What the stand-in networks advertise: the game's own modes and items.</summary>
static class HouseAds
{
    /// <summary>
    /// Each call makes a new list. Some texts name keys, such as 1, Space and F, or places in the
    /// game, so a change to the controls or screens has to be repeated here.
    /// </summary>
    public static IReadOnlyList<HouseAd> All() =>
    [
        Tip("Take to the sky", "Press 1 for a jetpack, then hold Space to fly over the hard part.", Icons.Jetpack, Tone.Blue),
        Tip("Outclimb the lava", "It never stops rising. Keep hopping and beat the others to the top!", Icons.Lava, Tone.Orange),
        Tip("Spin the wheel", "A lucky spin is waiting for you on the home screen.", Icons.Wheel, Tone.Purple),
        Tip("Bring a buddy", "Pick a pet in the shop and it follows you into the match.", Icons.Paw, Tone.Green),
        Tip("Mind the meteors", "Watch the ground, keep moving and be the last one standing.", Icons.Meteor, Tone.Pink),
        Tip("Missions pay", "Finish your daily missions and claim a pile of coins.", Icons.Missions, Tone.Blue),
        Tip("Kick back", "A rival in your way? Press F and send them flying.", Icons.Kick, Tone.Purple),
        Tip("Keep the streak", "Win match after match to open the streak chest.", Icons.ChestOpen, Tone.Pink),
        Tip("Dress to win", "Spend your coins on a new look in the shop.", Icons.Shirt, Tone.Orange),
    ];

    /// <summary>
    /// Only the tone's main colour goes into the ad; the rays, mark, button text and advertiser are
    /// the same for all.
    /// </summary>
    static HouseAd Tip(string headline, string body, Sprite icon, Tone tone) => new(headline, body, icon, tone.Main)
    {
        Images = [Pictures.Rays],
        Mark = Pictures.AppIcon,
        CallToAction = "Good tip!",
        Advertiser = "Emberhop tips",
    };
}
