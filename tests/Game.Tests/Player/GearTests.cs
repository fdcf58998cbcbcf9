/*
 * Presses the keys for the player's gear in a live arena and checks the outcome on scene objects:
 * a bot's position, the hammer's renderers and the pet's distance.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

public sealed class GearTests : ArenaTest
{
    [Theory]
    [InlineData("F", 1.4f, true)]
    [InlineData("F", -1.4f, false)]
    [InlineData("3", -1.8f, true)]
    public void The_foot_strikes_ahead_and_the_hammer_all_round(string key, float ahead, bool knocks)
    {
        // The bot has speed 0, so leaving its spot by more than 1 on the flat counts as a knock.
        BotController bot = null!;
        Enter(terrain: map => bot = Bots.Place(map, new(0, 0, ahead), speed: 0));
        Play($"hold {key} 0\nwait 0.9");
        Assert.Equal(knocks, bot.Transform.Position.Flat.DistanceTo(new(0, 0, ahead)) > 1);
    }

    [Fact]
    public void The_hammer_holds_one_weapon_however_often_it_is_swung()
    {
        Enter();
        Profile.currentHammerAmount = 2;
        Play("hold 3 0\nwait 2.2");
        int parts = Player.Hammer.FindAllInChildren<MeshRenderer>().Count;
        Play("hold 3 0\nwait 0.2");
        // Parts must be above zero, or the equal counts below would prove nothing.
        Assert.True(Player.UsingHammer && parts > 0);
        Assert.Equal(parts, Player.Hammer.FindAllInChildren<MeshRenderer>().Count);
    }

    [Fact]
    public void The_equipped_pet_catches_up_with_the_player()
    {
        Play("store HasPet 1\nstore USERDATA \"{\\\"currentPetSelectId\\\":2}\"");
        Enter();
        Play("hold W 2\nwait 4");
        Assert.True(Scenes.Find<PetControl>()!.Transform.Position.DistanceTo(Position) < 0.3f);
    }
}
