/*
 * Checks the bot of the dash mode: its restless movement, its attacks, and how pushes and springs
 * throw it. The constructor puts it in the middle of a flat arena between two checkpoints and
 * enters the mode, but the bot stays still until a test raises the start event. Most results are
 * read from the velocity of its body, often in the same tick as the push.
 */
using Emberhop.Content;
using Quillon.LavaDash;

namespace Emberhop.Game.Tests;

public class BotDashTests : BotTest
{
    readonly BotDashController bot;

    public BotDashTests()
    {
        Block(default, 24);
        // Boosters are off and the dash force is fixed, so that the speeds expected below are
        // exact.
        bot = Bots.PlaceDash(Team, default, [Checkpoint(new(-8, 0, 0)), Checkpoint(new(8, 0, 0))]);
        (bot.CanUseBooster, bot.dashForce) = (false, 3);
        Enter(GameMode.DASH);
    }

    Vector3 Velocity => bot.Get<Rigidbody>().Velocity;

    [Fact]
    public void It_waits_for_the_start_and_then_never_rests_even_after_the_end()
    {
        Pass(3);
        Assert.Equal((0, AnimationName.DashIdle), (bot.Transform.Position.X, bot.GetAnim()!.State));
        Bus.Raise(EventName.EVENT_START_GAME);
        // Raised right after the start: the end of the match must not stop this bot.
        Bus.Raise(EventName.EVENT_LOSE_GAME);

        // Twenty times in a row the bot has to get more than 1 away from where it was, within 2 s
        // each time.
        for (int second = 0; second < 20; second++)
        {
            var before = bot.Transform.Position;
            TickUntil(() => bot.Transform.Position.DistanceTo(before) > 1, withinSeconds: 2);
        }
    }

    [Fact]
    public void It_hunts_the_player_and_its_dash_runs_its_course()
    {
        var player = Dummy(new(0, 0, 8));
        // Without checkpoints the player is the only target left.
        bot.SetListTarget([]);
        Tell(EventName.EVENT_SET_PlAYER, player);
        Bus.Raise(EventName.EVENT_START_GAME);
        TickUntil(bot.IsAttacking);
        Assert.True(Vector3.Dot(Velocity, bot.Transform.Position.DirectionTo(player.Transform.Position)) > 7.9f);

        // With its target gone, the distance covered can only come from the dash already begun,
        // not from a chase.
        player.Destroy();
        var start = bot.Transform.Position;
        Pass(0.5);
        Assert.InRange(bot.Transform.Position.DistanceTo(start), 3, 4);
    }

    /// <summary>
    /// The player stands at Z = -2, so the push goes towards +Z with no lift. It is 2.5 from a
    /// plain float and 3 from a dashing one; a grown player's dash gives half as much again, 4.5.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2.5f)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 4.5f)]
    public void A_float_pushes_it_level_and_the_grown_players_harder(bool dashing, bool grown, float speed)
    {
        var player = Dummy(new(0, 0, -2));
        if (grown) bot.BeScaleAttacked(player, dashing);
        else bot.BeAttacked(player, dashing, isByPlayer: true);

        Assert.Equal(0, Velocity.DistanceTo(new(0, 0, speed)), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pushed_off_the_arena_it_dies_and_credits_the_player_only_for_the_players_push(bool byPlayer)
    {
        var deaths = Record(EventName.DEAD);
        // Raised from 3 to 14, so that a single push carries the bot over the edge.
        bot.dashForce = 14;
        Bus.Raise(EventName.EVENT_START_GAME);
        Tick();
        // Both branches push the bot towards +Z; they differ in who is credited, which the death
        // event carries in E_Bool.
        if (byPlayer) bot.BeAttacked(Dummy(new(0, 0, -2)), dashing: true, isByPlayer: true);
        else Tell(EventName.GOT_DASH_ATTACK, bot, Vector3.UnitZ, flag: true);

        TickUntil(() => !bot.GameObject.IsActive, withinSeconds: 4);
        Assert.Equal(byPlayer, Assert.Single(deaths).E_Bool);
    }

    [Fact]
    public void A_spring_launches_it_beyond_reach_until_it_lands()
    {
        Bus.Raise(EventName.EVENT_START_GAME);
        bot.BeSpringPush(Map);
        Pass(1);
        Assert.InRange(Height(bot), 4.8f, 5.2f);

        var before = Velocity;
        // In the air the push must have no effect, so the velocity stays exactly the same.
        bot.BeAttacked(Map, dashing: true, isByPlayer: false);
        Assert.Equal(before, Velocity);
        TickUntil(() => IsSeated(bot), withinSeconds: 1.2);
    }
}
