/*
 * Follows meteors in the ROCK mode from the pool through landing to explosion. One test watches
 * the real rain; the others switch it off through EnterWithoutRain and place single rocks with
 * Drop, so that sounds and deaths can only come from those. Out lists the copies in use.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

public class MeteorTests : ArenaTest
{
    protected override void BuildScene(GameObject scene) => MapScene.Build(scene);

    static GameObject Drop(Vector3 at) => Pool.Named("Rock")!.Take("Rock", at);

    /// <summary>
    /// Copies that are not in use stay children of the pool but are inactive, so only active ones
    /// count.
    /// </summary>
    static List<GameObject> Out(string item) =>
        [.. Pool.Named("Rock")!.Transform.Children.Select(child => child.GameObject).Where(copy => copy.IsActive && copy.Name == item)];

    void EnterWithoutRain(Action<GameObject>? terrain = null)
    {
        Enter(GameMode.ROCK, terrain);
        Scenes.Find<RainManager>()!.Enabled = false;
    }

    [Fact]
    public void The_rain_begins_with_the_match_and_falls_in_two_sizes_within_twice_the_radius()
    {
        Enter(GameMode.ROCK);
        Driver.UntilEvent("OnStartGame");
        Assert.Empty(Out("Rock"));
        Driver.Wait(7);
        float reach = 2 * Scenes.Find<RainManager>()!.planeRadius;
        Assert.Equal([2, 3], Out("Rock").Select(rock => rock.Transform.LocalScale.X).Distinct().Order());
        // The farthest rock must lie beyond the radius itself, which shows that the rain uses the
        // doubled reach; the extra 1 leaves room for rolling.
        Assert.InRange(Out("Rock").Max(rock => MathF.Max(MathF.Abs(rock.Transform.Position.X), MathF.Abs(rock.Transform.Position.Z))),
            reach / 2, reach + 1);
    }

    [Fact]
    public void A_meteor_marks_its_spot_and_kills_whom_it_lands_on()
    {
        EnterWithoutRain();
        Drop(new(0, 30, 0.2f));
        Driver.Wait(1.1);
        // The rock falls slightly off centre, so a mark at 0.2 has to come from the rock's place
        // and not from the origin.
        Assert.Equal(0.2f, Assert.Single(Out("VFX_Alarm")).Transform.Position.Z, 0.01f);
        Driver.UntilResult(within: 2);
        Assert.True(Player.IsDead);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(6, false)]
    public void Five_seconds_after_landing_it_blows_up_once_and_kills_within_its_radius(float distance, bool kills)
    {
        // The rock starts just above the ground, so its fall adds next to nothing to the 5
        // seconds. It must blow up between 4.9 and 5.4.
        EnterWithoutRain();
        var rock = Drop(new(distance, 0.6f, 0));
        Driver.Wait(4.9);
        Assert.False(Player.IsDead);
        Driver.Wait(0.5);
        Assert.Equal((kills, false), (Player.IsDead, rock.IsActive));
        Driver.Wait(6);
        Assert.Single(Seen("sound"), "Explosion");
    }

    [Fact]
    public void It_blows_up_at_once_on_lava_and_goes_quietly_when_it_touches_nothing()
    {
        EnterWithoutRain(map => Block(map, top: new(20, 1, 0)).Tag = Tag.LAVA);
        var (onLava, adrift) = (Drop(new(20, 2, 0)), Drop(new(-20, 20, 0)));
        adrift.Get<Rigidbody>().UseGravity = false;
        Driver.Wait(1);
        Assert.Equal((false, true), (onLava.IsActive, adrift.IsActive));
        // Brings the total to 20.1 seconds. The single explosion belongs to the rock on lava, so
        // the adrift one made no sound as it went.
        Driver.Wait(19.1);
        Assert.False(adrift.IsActive);
        Assert.Single(Seen("sound"), "Explosion");
    }
}
