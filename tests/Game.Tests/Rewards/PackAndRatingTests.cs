/*
 * Checks the packs offered at Home and the rating panel that can come before them. Arrive and
 * ReloadHome count as arrivals, which decide when a pack is due, and Relaunch shows what was
 * stored.
 */
using Emberhop.Services;

namespace Emberhop.Game.Tests;

public sealed class PackAndRatingTests : RewardsTest
{
    bool IsPackShown => Read<bool>("Popup_manager._PopUpRewardGO");

    [Theory]
    [InlineData("Pack1Btn", "btn_pack_booster", 6, "Booster Pack", "BOOSTER_PACK")]
    [InlineData("Pack2btn", "btn_pack_character", 1, "Character Pack", "SkinUnlock18")]
    [InlineData("Pack3btn", "btn_pack_premium", 1, "Premium Pack", "SkinUnlock17", "PetUnlock6", "WeaponUnLock3")]
    public void A_pack_is_claimed_once_and_the_camera_turns_back(string button, string logged, int boosters, params string[] keys)
    {
        Arrive();
        var camera = Scenes.FindAll<HomeManager>().Single().mainCamera.Transform;
        var view = camera.LocalRotation;
        Press($"Popup_manager.{button}");
        Assert.NotEqual(view, camera.LocalRotation);

        var claim = Scenes.FindAll<Popup_manager>().Single()._WatchAdbtn;
        // Two clicks in a row, before the panel can close, must count as one claim, with one
        // analytics line.
        claim.Click();
        claim.Click();
        Play("wait 1");
        Assert.False(IsPackShown);
        Assert.Equal(view, camera.LocalRotation);
        Assert.Single(Seen("analytics"), logged);

        Relaunch();
        // A new profile has 1 of each booster. The booster pack adds 5, and the others add none.
        Assert.Equal((boosters, boosters, boosters), (Profile.currentFlyAmount, Profile.currentHammerAmount, Profile.currentShieldAmount));
        Assert.All(keys, key => Assert.Equal(1, Store.GetInt(key)));
        Assert.Equal("hidden", Read<string>($"Popup_manager.{button}"));
    }

    [Fact]
    public void Every_third_arrival_offers_a_pack_that_has_something_new()
    {
        // With the premium pack taken and these skins owned, the booster pack is what remains to
        // offer.
        Play("store \"Premium Pack\" 1\nstore SkinUnlock6 1\nstore SkinUnlock11 1\nstore SkinUnlock18 1");
        Arrive();
        // Arrive was the first arrival, so packs are due at the third and the sixth.
        for (int arrival = 2; arrival <= 6; arrival++)
        {
            ReloadHome();
            Assert.Equal(arrival % 3 == 0, IsPackShown);
        }
        Assert.Equal("Booster Pack", Read<string>("E_Popup_Reward.GetNamePack"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Rating_comes_once_and_before_a_pack_that_is_due(int stars, bool isReviewed)
    {
        Arrive();
        ReloadHome();
        // A finished map makes the rating due at the third arrival, together with a pack. The pack
        // has to wait until the rating is closed.
        DataManager.Instance.SetMapFinish();
        ReloadHome();
        Assert.False(IsPackShown);

        Press($"StarRate[index={stars}].button");
        Assert.Equal(stars, Scenes.FindAll<StarRate>().Count(star => star.starObject.IsActive));
        PressKey(Key.Enter);
        Assert.True(IsPackShown);
        // Four stars bring up the service's sheet, and three do not.
        Assert.Equal(isReviewed, Scenes.FindAll<ServiceSheet>().Any());

        Relaunch();
        Assert.False(Read<bool>("RateUsPanel.panel"));
    }
}
