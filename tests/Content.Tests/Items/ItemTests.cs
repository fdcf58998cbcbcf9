/*
 * Holds the shop catalogue to its pricing rules and tries out what a character carries or wears,
 * along with the effects. The catalogue and triangle tests only inspect what they build, while the
 * others put objects into the scene and advance them with App.Tick.
 */
using Emberhop.Game;

namespace Emberhop.Content.Tests;

public class ItemTests : EngineTest
{
    [Fact]
    public void Only_the_starting_items_are_free_and_one_win_buys_something()
    {
        var items = ItemCatalogue.Make();
        Assert.Equal([12, 14, 16, 17, 18], items.skin.Where(skin => skin.isLimited).Select(skin => skin.id));
        // Skin ids must run from 0 in list order. Pet ids start at -1, so that list has one entry
        // more than Pets.Count.
        Assert.Equal(Enumerable.Range(0, Skins.Count), items.skin.Select(skin => skin.id));
        Assert.Equal(Enumerable.Range(-1, Pets.Count + 1), items.Pet.Select(pet => pet.id));

        ShopItem[] onSale = [.. items.skin.Where(skin => !skin.isLimited), .. items.Pet, .. items.Weapon];
        // Splits the items that are not paid for with ads: true holds those with a price in coins,
        // false the free ones. The free group must be exactly the first skin, pet -1 and the first
        // weapon, in the order in which onSale joins the lists.
        var forCoins = onSale.Where(item => !item.isAds).ToLookup(item => item.coinAmount > 0);
        Assert.Equal([items.GetSkin(0)!, items.GetPet(-1)!, items.GetWeapon(0)!], forCoins[false]);
        Assert.InRange(forCoins[true].Min(item => item.coinAmount), 501, 1700);
        Assert.All(onSale.Where(item => item.isAds), item => Assert.InRange(item.totalAdsRequire, 1, 5));
    }

    [Fact]
    public void Whatever_a_crowd_may_carry_is_cheap_to_draw()
    {
        var models = Enumerable.Range(0, Pets.Count).Select(Pets.Model)
            .Concat(Enumerable.Range(0, Weapons.Count).Select(Weapons.Model))
            .Concat(Enumerable.Range(0, Floats.Count).Select(Floats.Model));

        Assert.All(models, model =>
            Assert.InRange(model.Draft().FindAllInChildren<MeshRenderer>().Sum(part => part.Mesh.Indices.Length / 3), 300, 1150));
    }

    [Theory, InlineData(0, 0), InlineData(0, 5.5f), InlineData(-5.5f, 0), InlineData(5.5f, 0)]
    public void A_pet_stays_near_its_owner_but_clear_of_the_body(float speedX, float speedZ)
    {
        Pets.Register();
        var owner = Scenes.Root.Child("Owner", new(20, 5, 20)).Transform;
        var pet = Assets.Load<Template>(Player_Pet.AddressOf(5))!.Spawn();
        pet.Get<PetControl>().SetFollowPos(owner);

        for (int tick = 0; tick < 400; tick++)
        {
            // The owner moves before the tick, so the pet is measured after its chance to react.
            // Height is left out of the distance, which must hold from the first tick on, standing
            // or moving.
            owner.Position += new Vector3(speedX, 0, speedZ) * Time.Step;
            App.Tick();
            Assert.InRange((pet.FindInChildren<MeshRenderer>()!.Transform.Position - owner.Position).WithY(0).Length(), 1, 1.8f);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_shield_pops_when_it_drops_but_not_when_its_wearer_goes(bool drops)
    {
        var wearer = Skins.Model(0).Spawn();
        var shield = new BoosterGear(wearer, isPlayer: false).Shield;
        shield.SetActive(true);
        App.Tick();
        App.Tick();

        (drops ? shield : wearer).SetActive(false);

        // Live particles in any system of the scene count as the pop. No tick runs after the
        // switch-off, so the burst must start within SetActive itself.
        Assert.Equal(drops, Scenes.FindAll<ParticleSystem>().Any(layer => layer.ParticleCount > 0));
    }

    [Fact]
    public void Playing_an_effect_again_allocates_nothing()
    {
        // The first play and the ticks after it get whatever is set up on first use out of the way
        // and let the burst die down, so that only a repeat is measured.
        Fx.Explosion.Play(Vector3.Zero);
        for (int tick = 0; tick < 120; tick++) App.Tick();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fx.Explosion.Play(Vector3.One);

        // Compared before the particle check, whose search and lambda would add allocations of
        // their own.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A count equal to one burst shows that the second play emitted in full and that nothing
        // is left of the first.
        Assert.All(Scenes.FindAll<ParticleSystem>(), layer => Assert.Equal(layer.Burst, layer.ParticleCount));
    }
}
