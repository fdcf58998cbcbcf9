/*
 * Plays the shop by taps, keys and raised events, and checks offers, coins, previews and the
 * models seen in a match. OpenShop arrives with a known sum of coins, Pick selects a cell, Offer
 * sums up the visible buttons as text, and Buy joins these to confirm and equip. Relaunch shows
 * what survives a restart, and StartMatch what the player really carries.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

public sealed class ShopTests : RewardsTest
{
    const ITEMMODE Skin = ITEMMODE.SKIN, Pet = ITEMMODE.PET, Weapon = ITEMMODE.WEAPON;

    static ShopUI Shop => Scenes.Find<ShopUI>()!;

    static ShopCharacter Character => Scenes.Find<ShopCharacter>()!;

    static CharacterControl Player => GameManager.Instance.Player!.Get<CharacterControl>();

    [Fact]
    public void A_bought_skin_is_worn_at_home_and_in_a_match_after_a_restart()
    {
        OpenShop(coins: 1000);
        Buy(Skin, 1);
        Assert.Equal("0", Read<string>("CoinPanel.coinAmount"));
        Assert.Contains("btn_select_skin_character_shop", Seen("analytics"));
        Assert.Contains(Cue.Purchase, Seen("sound"));

        Relaunch();
        Assert.Equal((0, Skins.Name(1)), (Profile.coin, Character.currentSkin!.Name));
        StartMatch();
        // Meshes are compared instead of names, so the test sees what is drawn: the first mesh of
        // a newly drafted model against the first on the player.
        Assert.Equal(MeshesOf(Skins.Model(1).Draft())[0], MeshesOf(Player.FindInChildren<Animator>()!)[0]);
    }

    [Fact]
    public void A_pet_is_unlocked_by_ads_across_a_restart_and_then_follows_the_player()
    {
        OpenShop();
        Pick(Pet, 4);
        Press("ShopUI.confirmBtn");
        Assert.Equal(["1/3", "1/3"], [Read<string>("ShopUI.btnDes"), Read<string>($"{Cell(Pet, 4)}.adsUI")]);

        Relaunch();
        Press("HomeManager.shopBtn");
        Pick(Pet, 4);
        Press("ShopUI.confirmBtn");
        // The pet needs three ads. One was watched before the restart and one after it, and Buy
        // below watches the third.
        Assert.Equal("2/3", Offer());
        Buy(Pet, 4);
        // The coins are still the 500 from OpenShop, so the ads alone paid for the pet.
        Assert.Equal((2, 3, 500), (Raised(EventName.EVENT_UPDATE_SHOP_UI), Raised(EventName.UpdateMission3), Profile.coin));
        Assert.Contains("btn_select_skin_pet_ads_shop", Seen("analytics"));

        StartMatch();
        Play("hold W 0.3\nwait 3");
        // Only pets within 0.5 of the player count, so after the walk a pet that stayed behind
        // would not be found.
        var pets = Scenes.FindAll<PetControl>().Where(pet => pet.Transform.Position.DistanceTo(Player.Transform.Position) < 0.5f);
        Assert.Contains(MeshesOf(Pets.Model(4).Draft())[0], pets.SelectMany(MeshesOf));
    }

    [Fact]
    public void A_bought_weapon_is_swung_in_a_match()
    {
        OpenShop(coins: 2000);
        Buy(Weapon, 1);
        Relaunch();
        StartMatch();
        Play("hold 3 0\nwait 0.3");
        Assert.True(Player.UsingHammer);
        Assert.Contains(MeshesOf(Weapons.Model(1).Draft())[0], MeshesOf(Player.Hammer));
    }

    [Fact]
    public void The_buttons_always_belong_to_the_item_shown()
    {
        Play("store SkinUnlock19 1");
        // With 1200 coins, skin 1 at 1000 can be bought, skin 3 at 1500 is greyed out, and pet 0
        // shows that exactly the price is enough.
        OpenShop(coins: 1200);
        (ITEMMODE Kind, int Id, string Offer)[] walk =
        [
            (Skin, 19, "use"), (Skin, 12, ""), (Skin, 1, "1000"), (Skin, 0, "used"), (Skin, 3, "1500 (grey)"), (Skin, 5, "0/2"),
            (Pet, 0, "1200"), (Pet, -1, "used"), (Weapon, 5, "9000 (grey)"), (Skin, 19, "use"),
        ];
        foreach (var (kind, id, offer) in walk)
        {
            Pick(kind, id);
            Assert.Equal((kind, id, offer), (Shop.CurrentItemMode, Shop.selectId, Offer()));
            // Single also fails if the cell picked before is still marked.
            Assert.Equal(id, Scenes.FindAll<UI_SkinItem>().Single(cell => cell.selected.IsActive).SkinID);
        }

        // Each tab returns to the item last picked in it, here pet -1 and weapon 5, although skin
        // 19 was picked since.
        Press("HomeManager.ShopePetbtn");
        Assert.Equal((-1, "used"), (Shop.selectId, Offer()));
        Press("HomeManager.ShopeWeaponbtn");
        Assert.Equal((5, "9000 (grey)"), (Shop.selectId, Offer()));
    }

    /// <summary>
    /// Skin 0 is already worn, 3 costs more than the 1200 coins, and 12 has no price on offer; only
    /// skin 1 is sold, leaving 1200 - 1000 = 200.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1200)]
    [InlineData(1, true, 200)]
    [InlineData(3, false, 1200)]
    [InlineData(12, false, 1200)]
    public void Confirming_twice_charges_once_and_only_for_what_can_be_bought(int id, bool isBought, int coinsLeft)
    {
        OpenShop(coins: 1200);
        // Taken as a base, so that only unlocks caused by the two confirmations are counted.
        int unlocks = Raised(EventName.EVENT_UNLOCK_SKIN);
        // The event is raised directly, past the button, which would be grey or hidden for some of
        // these items.
        for (int i = 0; i < 2; i++) Bus.Raise(EventName.EVENT_CONFIRM_SKIN, new(idValue: id));
        Assert.Equal((isBought ? 1 : 0, coinsLeft), (Raised(EventName.EVENT_UNLOCK_SKIN) - unlocks, Profile.coin));
    }

    [Fact]
    public void Ad_progress_above_the_total_still_unlocks()
    {
        // One more ad is enough, since progress only has to reach the total and need not equal it.
        Play("store AdRequireSkin2 7");
        OpenShop();
        Buy(Skin, 2);
        Assert.Equal(1, Store.GetInt("SkinUnlock2"));
    }

    [Fact]
    public void Damaged_ad_progress_counts_from_none()
    {
        Play("store AdRequireSkin5 -5");
        OpenShop();
        Pick(Skin, 5);
        Assert.Equal("0/2", Offer());
        Press("ShopUI.confirmBtn");
        // The first ad brings the count to 1 and not to -4, on the button and the cell alike.
        Assert.Equal(["1/2", "1/2"], [Offer(), Read<string>($"{Cell(Skin, 5)}.adsUI")]);
    }

    [Fact]
    public void Previews_follow_the_shop_and_go_back_to_what_is_equipped()
    {
        OpenShop();
        var pet = Scenes.Find<ShopPet>()!;
        Pick(Skin, 7);
        Assert.Equal((Skins.Name(7), "Dance"), (Character.currentSkin!.Name, Character.currentSkin.Get<Animator>().State));
        Pick(Pet, 2);
        Pick(Weapon, 3);
        Assert.Equal((2, Weapons.Model(3).Name), (pet.currentId, Character.animCtrl!.currentSkin!.Name));
        Assert.Equal("hammer", Character.currentSkin.Get<Animator>().State);
        // Going back to the skins also takes the previewed weapon out of the character's hand.
        Press("HomeManager.ShopSkinBtn");
        Assert.Null(Character.animCtrl.currentSkin);

        PressKey(Key.Escape);
        // Nothing was bought, so closing brings back skin 0 and pet -1, with a single preview left
        // in the scene.
        Assert.Equal((0, -1, 1), (Character.currentId, pet.currentId, Driver.Count(nameof(Shop_Preview))));
        Assert.All((Component[])[Character, pet], model => Assert.Equal(-1, model.Transform.Forward.X, 0.001));
    }

    [Fact]
    public void A_prize_won_after_the_first_visit_is_owned_at_the_next()
    {
        OpenShop();
        PressKey(Key.Escape);
        // Granted while the shop is closed, after its cells were first filled, so the next visit
        // has to refresh them.
        new Reward(RewardType.CHARACTER, ItemId: 12).Grant();
        Press("HomeManager.shopBtn");
        Pick(Skin, 12);
        // One cell for each skin means that the second visit did not add its cells to those of the
        // first.
        Assert.Equal(("use", Skins.Count), (Offer(), Driver.Count(nameof(UI_SkinItem))));
        Assert.False(Read<bool>($"{Cell(Skin, 12)}.limitedPanel"));
    }

    [Fact]
    public void An_item_of_another_tab_is_bought_and_equipped_with_keys_alone()
    {
        OpenShop(coins: 1200);
        foreach (var key in (Key[])[Key.Up, Key.Up, Key.Up, Key.Enter]) PressKey(key);
        Assert.Equal(Pet, Shop.CurrentItemMode);
        // Down and Right move from the tab to pet 0, and the three Enters match the three presses
        // of Buy: pick, confirm, use.
        foreach (var key in (Key[])[Key.Down, Key.Right, Key.Enter, Key.Enter, Key.Enter]) PressKey(key);
        Assert.Equal((0, 0), (Profile.currentPetSelectId, Profile.coin));
    }

    /// <summary>
    /// The mode is part of the target because skins, pets and weapons share the same ids.
    /// </summary>
    static string Cell(ITEMMODE kind, int id) => $"UI_SkinItem[CurrentItemMode={kind},skinID={id}]";

    static List<Mesh> MeshesOf(SceneItem model) => [.. model.FindAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh)];

    /// <summary>All that shows of the two buttons and the used mark.</summary>
    static string Offer() => string.Concat(
        Ui.IsVisible(Shop.confirmBtn) ? Shop.btnDes.Text + (Shop.confirmBtn.Interactable ? "" : " (grey)") : "",
        Ui.IsVisible(Shop.useBtn) ? "use" : "",
        Ui.IsVisible(Shop.usedImage) ? "used" : "");

    /// <summary>
    /// Counts from the start of the test, so a test interested in one step has to subtract an
    /// earlier count.
    /// </summary>
    int Raised(string eventName) => Seen("event").Count(name => name == eventName);

    void OpenShop(int coins = 500)
    {
        Play("store HasShowTut 1");
        Arrive();
        // Set before the shop opens, because what can be afforded decides how the buttons look.
        Profile.coin = coins;
        Press("HomeManager.shopBtn");
    }

    void Pick(ITEMMODE kind, int id)
    {
        string[] tabs = ["ShopSkinBtn", "ShopePetbtn", "ShopeWeaponbtn"];
        // The mode's number is the index into the tabs, so their order has to match ITEMMODE:
        // skin, pet, weapon.
        if (kind != Shop.CurrentItemMode) Press($"HomeManager.{tabs[(int)kind]}");
        Press($"{Cell(kind, id)}.btn");
    }

    /// <summary>
    /// Confirms only once, so an item sold for ads must be one ad short of its total when this is
    /// called.
    /// </summary>
    void Buy(ITEMMODE kind, int id)
    {
        Pick(kind, id);
        Press("ShopUI.confirmBtn");
        Press("ShopUI.useBtn");
        Assert.Equal("used", Offer());
    }

    void StartMatch() => Play("start LAVA 1\nuntil event OnStartGame");
}
