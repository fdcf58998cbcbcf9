/*
 * Checks how a ColorRun bot picks, reaches and loses its steps. The constructor lays out the
 * tiles, a checkpoint on the last one and a Course, whose queue hands the bot whichever step the
 * test put in next. The tests then raise the start, vanishing and colour events and watch how far
 * the bot gets along Z.
 */
using Emberhop.Content;
using Quillon.LavaColorRun;

namespace Emberhop.Game.Tests;

/// <summary>On a row of separate tiles, three apart, of which the test says which are free.</summary>
public class BotColorRunTests : BotTest
{
    readonly Course course;
    readonly List<Transform> tiles = [];
    readonly BotColorRunCtrl bot;

    public BotColorRunTests()
    {
        // Tile i lies at Z = 3i and is 2 wide, which leaves gaps of 1 that the bot has to hop.
        for (int i = 0; i < 8; i++) tiles.Add(Block(new(0, 0, i * 3), 2, height: 0.2f));
        Checkpoint(new(0, 0, 21));
        course = Map.Add(new Course());
        bot = Bots.PlaceColorRun(Team, default);
        bot.CanUseBooster = false;
        Enter(GameMode.COLORRUN);
        bot.Get<NavAgent>().Speed = 5;
    }

    float Progress => bot.Transform.Position.Z;

    /// <summary>
    /// The usual speed is 5. Tile 4 is 12 away, and 4 s for it raise the speed to 9; the near tile
    /// 1 needs no more than 5, and with no time left the speed stays at 5 too.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 9)]
    [InlineData(1, 4, 5)]
    [InlineData(4, 0, 5)]
    public void It_hops_to_its_step_fast_enough_for_the_time_left(int tile, float secondsLeft, float speed)
    {
        course.SecondsLeft = secondsLeft;
        course.Free.Enqueue(tiles[tile]);
        Pass(1);
        // A free step alone does not set the bot off; it waits for the start event.
        Assert.Equal(0, Progress);

        Bus.Raise(EventName.EVENT_START_GAME);
        TickUntil(() => Progress > tile * 3 - 0.5f, withinSeconds: tile * 3 / speed + 1.2);
        Assert.Equal(speed, bot.Get<NavAgent>().Speed, 0.05f);
    }

    [Fact]
    public void It_stands_through_a_vanishing_that_spares_its_step_and_falls_with_the_next()
    {
        Bus.Raise(EventName.EVENT_DISABLE_STEP);
        Pass(3);
        Assert.False(IsSeated(bot));
        course.Free.Enqueue(tiles[2]);
        Bus.Raise(EventName.EVENT_UPDATE_COLOR);
        Pass(3);
        Assert.InRange(Progress, 5.5f, 6.5f);

        // A trigger no longer holds anything up, so this takes the tile from under the bot.
        tiles[2].Get<Collider>().IsTrigger = true;
        Bus.Raise(EventName.EVENT_DISABLE_STEP);
        Pass(1);
        Assert.Equal(AnimationName.Fall, bot.GetAnim()!.State);
        // One second of free fall covers about 5 (½ · 9.81 · 1² ≈ 4.9).
        Assert.InRange(Height(bot), -5.5f, -4.5f);
    }

    [Fact]
    public void It_stays_put_when_its_step_is_out_of_reach_and_makes_for_the_goal_when_there_is_none()
    {
        course.Free.Enqueue(Scene.Child("Far step", new(30, 0, 6)).Transform);
        course.Free.Enqueue(tiles[1]);
        Bus.Raise(EventName.EVENT_START_GAME);
        Pass(2);
        // Both steps have been claimed, yet the bot has not moved.
        Assert.Equal((0, 0), (Progress, course.Free.Count));

        // The queue is empty now, so ClaimStep returns null and the bot heads for the checkpoint
        // at Z = 21.
        Bus.Raise(EventName.EVENT_UPDATE_COLOR);
        TickUntil(() => Progress > 20, withinSeconds: 5);
        Assert.Equal(["Can not find target!"], TakeLog(LogLevel.Error));
    }

    sealed class Course : Component, IColorCourse
    {
        public Queue<Transform> Free { get; } = [];

        public float SecondsLeft { get; set; } = 5;

        /// <summary>
        /// Each claim uses up one step, in the order queued, whichever bot asks; null means that
        /// none is free.
        /// </summary>
        public Transform? ClaimStep(GameObject bot) => Free.TryDequeue(out var step) ? step : null;
    }
}
