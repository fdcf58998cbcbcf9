/*
 * Checks the developer tools by playing the real game with the Dev option on and pressing their
 * buttons or keys. OpenDrawer does the common part: it sets the option, launches, plays up to the
 * wanted point and opens the drawer.
 */
namespace Emberhop.Game.Tests;

public class DevToolTests : PlayedTest
{
    void OpenDrawer(string start)
    {
        // Has to be set before the launch in the script below.
        Options = Options with { Dev = true };
        Play($"store HasShowTut 1\nlaunch\n{start}");
        // Single also fails the test if there is no DEV label or more than one.
        Driver.Tap(Scenes.FindAll<Label>().Single(label => label.Text == "DEV"));
    }

    [Fact]
    public void There_are_no_tools_without_the_option()
    {
        Play("launch\nuntil scene Home");
        Assert.Equal(0, Driver.Count("HideAllUI"));
        Assert.Empty(Scenes.FindAll<DebugMoney>());
    }

    [Fact]
    public void The_home_tools_give_coins_items_and_the_meteor_mode()
    {
        OpenDrawer("until scene Home\nwait 2");
        Play("tap DebugMoney\ntap DebugUnlockAllSkin\ntap DebugUnlockMoreGameBtn.unlockBtn");
        // A new profile's 500 coins plus 100,000 from the tool.
        Assert.Equal(("100500", true), (Read<string>("HomeManager.coinAmount"), TimerSet.Instance.canchooseMode));
        Assert.All(
            (string[])["SkinUnlock19", "PetUnlock7", "WeaponUnLock5", "HasPet", "HasWeapon"], key => Assert.Equal(1, Store.GetInt(key)));
        // The pets end at 7, so the tool must not write a key beyond them.
        Assert.False(Store.Has("PetUnlock8"));
    }

    [Fact]
    public void Only_three_presses_in_quick_succession_hide_the_interface()
    {
        const string press = "tap HideAllUI.btnClickToHide\n";
        OpenDrawer("until scene Home");
        // The wait of 1.5 seconds makes the first press too old, so only two of the three count.
        // The press after the first check then completes a quick row of three.
        Play($"{press}wait 1.5\n{press}wait 0.5\n{press}");
        Assert.Equal("enabled", Read<string>("HomeManager.startBtn"));
        Play(press);
        Assert.Equal("hidden", Read<string>("HomeManager.startBtn"));
    }

    [Fact]
    public void The_keys_turn_the_sun_and_dim_it_no_further_than_dark()
    {
        OpenDrawer("until scene Home");
        var before = Sky.Current.ToSun;
        Play("hold X+Minus 1");
        // One second of X turns the sun by 20 degrees about the vertical axis, while Minus, held
        // just as long, dims it to black.
        Assert.True(Quaternion.Euler(0, 20, 0).Rotate(before).DistanceTo(Sky.Current.ToSun) < 0.01f);
        Assert.Equal(Color.Black, Sky.Current.SunLight);
    }
}
