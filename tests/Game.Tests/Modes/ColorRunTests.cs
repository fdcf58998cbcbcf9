/*
 * Plays the COLORRUN mode, where rows of coloured steps lose the wrong colours round by round
 * while a wall follows the player. Begin launches level 1 and returns at OnStartGame, so times in
 * the tests count from the real start. Course, Wall and Player look their objects up on every use,
 * which keeps them valid after a retry or a new level has replaced the map. Tests that outlast the
 * wall's approach stop it first, then move the player directly onto the step or object in
 * question.
 */
using Quillon.LavaColorRun;

namespace Emberhop.Game.Tests;

public class ColorRunTests : PlayedTest
{
    static ColorRunMapControl Course => GameManager.Instance.Map!.Get<ColorRunMapControl>();

    static WallControl Wall => Course.FindInChildren<WallControl>()!;

    static Transform Player => GameManager.Instance.Player!.Transform;

    [Fact]
    public void The_pilot_wins_while_bots_advance_and_fall_and_the_next_level_follows()
    {
        Play("store HasShowTut 1\nlaunch\nstart COLORRUN 1\npilot on\nuntil event OnWinGame\npilot off");
        Assert.Contains(Course.bots, bot => bot.IsDead);
        // One bot must have fallen and another must have got past 30 alive, so neither a field
        // that all dies nor one that stands still will pass.
        Assert.Contains(Course.bots, bot => !bot.IsDead && bot.Transform.Position.Z > 30);

        Play("wait 3\ntap LevelWinUI.continueBtn\nuntil event OnStartGame");
        Assert.Equal("Level 2", Read<string>("ColorRunGUIManager.levelText"));
    }

    [Fact]
    public void Five_levels_run_courses_of_their_own_and_later_levels_go_round_them_again()
    {
        Play("store HasShowTut 1\nlaunch");
        // Sums a course up as text: its rows, the fewest and most steps in a row, the farthest
        // that a row's mean X lies from the centre line, and the sky. Two levels count as the same
        // course when their texts are equal.
        string CourseOf(int level)
        {
            Play($"start COLORRUN {level}\nwait 0.1");
            Assert.Same(DataManager.Instance.CurrentMap().skyboxMat, Sky.Current);
            var places = Course.steps.Select(row => row.steps.Select(step => step.Transform.Position.X).ToList()).ToList();
            return $"{places.Count} rows of {places.Min(row => row.Count)} to {places.Max(row => row.Count)} steps, "
                + $"the middle straying {places.Max(row => MathF.Abs(row.Average())):0.0}, under a sky of {Sky.Current.Zenith}";
        }

        List<string> courses = [.. Enumerable.Range(1, 5).Select(CourseOf)];
        Assert.Equal(5, courses.Distinct().Count());
        Assert.Equal(courses[0], CourseOf(6));
        // Level 6 returns to the first course, but level 10 to the third. A plain repeat every
        // five levels would give the fifth here.
        Assert.Equal(courses[2], CourseOf(10));
        Assert.Empty(Seen("log"));
    }

    [Fact]
    public void Eight_rounds_recolour_and_trap_the_course_and_then_the_match_is_lost()
    {
        Begin();
        // Calling the handler directly stops the wall without ending the match; otherwise it would
        // catch the idle player long before round 8.
        Wall.OnEndGame();
        long start = Time.Tick;
        for (int round = 1; round < 8; round++)
        {
            var color = Course.mainColor;
            // Counts rows that hold a trap. In round 1 both bounds are 0, so none may exist; from
            // round 2 on, one to six rows must have one.
            Assert.InRange(Course.steps.Count(row => row.steps.Any(step => step.isTraped)), Math.Min(1, round - 1), round == 1 ? 0 : 6);
            Play("until event OnDisableColor");
            // Ticks run at 60 a second. The colours go 5 seconds into round 1 and every 9 seconds
            // after that: at 14 in round 2 and at 59 in round 7.
            Assert.Equal(5 + 9 * (round - 1), (Time.Tick - start) / 60.0, 0.1);
            // A row that lost all its steps would leave no way forward, so each must keep one or
            // two.
            Assert.All(Course.steps, row => Assert.InRange(row.steps.Count(step => !step.Disable), 1, 2));
            // A trigger collider holds nobody up. Exactly the steps of another colour than the
            // round's may turn into one.
            Assert.All(ColorRunMapControl.AllSteps, step => Assert.Equal(step.CurrentColor != color, step.stepCollider.IsTrigger));
            Play("until event OnUpdateColor");
            Assert.NotEqual(color, Course.mainColor);
            Assert.DoesNotContain(ColorRunMapControl.AllSteps, step => step.Disable);
        }
        // Round 8 has no recolouring after it: the match is lost instead.
        Play("until event OnLoseGame within 7");
        Assert.Equal("Round 8/8", Read<string>("ColorRunGUIManager.roundText"));
    }

    [Fact]
    public void The_wall_waits_through_a_pause_catches_an_idle_player_and_a_retry_keeps_the_shape()
    {
        Begin();
        var shape = Course.steps[0].steps[0].shape!.type;
        Play("wait 1\ntap GuiManager.settingBtn\nwait 0.1");
        var paused = Wall.Transform.Position;
        Play("wait 20");
        // The positions must be equal to the last digit after 20 seconds, so even a slow creep
        // during the pause would fail.
        Assert.Equal(paused, Wall.Transform.Position);

        // The wall needs no input to win: the player has not moved since the start and must be
        // caught within 10 seconds of the settings closing.
        Play("tap GuiManager.closeSettingBtn\nuntil event OnWallHit within 10\nwait 2");
        Play("tap ResumeLoseUI.retryButton\nuntil event OnStartGame");
        Assert.Equal(shape, Course.steps[0].steps[0].shape!.type);
        Assert.Equal("Level 1", Read<string>("ColorRunGUIManager.levelText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drifting_wafer_carries_whoever_stands_on_it(bool bot)
    {
        Play("store HasShowTut 1\nstore ColorRunLevel 4\nlaunch\nstart COLORRUN 4\nuntil event OnStartGame");
        // Keeps the wall from ending the match while the wafer is being watched.
        Wall.OnEndGame();
        var wafer = Course.Transform.FindChild("Wafer")!;
        var rider = bot ? Course.bots[0].Transform : Player;
        var agent = rider.GameObject.Find<NavAgent>();

        // Put down away from the road, a bot stands where its agent cannot reach.
        agent?.Enabled = false;
        rider.Position = wafer.Position + Vector3.Up;
        agent?.Enabled = true;
        // Gives the rider time to land, so that the offset taken next is that of someone standing.
        Play("wait 0.5");
        var (onWafer, start) = (rider.Position - wafer.Position, wafer.Position);

        Play("wait 2");
        // Has to be checked before the offset: on a wafer that stood still, any rider would keep
        // its place.
        Assert.True(wafer.Position.DistanceTo(start) > 1, $"The wafer only went from {start} to {wafer.Position}.");
        Assert.True((rider.Position - wafer.Position).DistanceTo(onWafer) < 0.05f, $"{onWafer} on the wafer became {rider.Position - wafer.Position}.");
        Assert.DoesNotContain("OnLoseGame", Seen("event"));
    }

    [Fact]
    public void A_step_of_the_wrong_colour_drops_the_player()
    {
        Begin();
        Player.Position = Course.steps[20].steps.First(step => !step.MainColor).Transform.Position + Vector3.Up;
        Play("until event OnDisableColor\nuntil event OnLoseGame within 2");
        // The height shows that the player really fell, and did not lose by some other cause such
        // as the wall.
        Assert.True(Player.Position.Y < -5);
    }

    [Fact]
    public void A_vanished_step_falls_in_its_own_shape_with_the_coarse_copy_that_it_had_far_off()
    {
        Play("store HasShowTut 1\nstore ShapeInLevel1 \"CIRCLE\"\nlaunch\nstart COLORRUN 1\nuntil event OnStartGame");
        // Looks 0.2 seconds after the steps vanish, while their debris must still be active.
        Play("until event OnDisableColor\nwait 0.2");
        var fallen = ColorRunMapControl.AllSteps.Where(step => step.Disable).ToList();
        Assert.NotEmpty(fallen);
        Assert.All(fallen, step =>
        {
            var look = step.shape!.gameObject.Get<MeshRenderer>()!;
            var debris = step.Transform.Children.Single(child => child.GameObject.Name == "Debris").GameObject.Get<MeshRenderer>()!;
            Assert.True(debris.GameObject.IsActive);
            Assert.Same(look.Mesh, debris.Mesh);
            // Two missing coarse meshes would also pass as the same, so one has to exist first.
            Assert.NotNull(look.Coarse);
            Assert.Same(look.Coarse, debris.Coarse);
        });
    }

    [Fact]
    public void A_trap_gives_warning_before_it_kills()
    {
        Begin();
        Wall.OnEndGame();
        // Round 1 has no traps; the first come with this recolouring.
        Play("until event OnUpdateColor");
        Player.Position = ColorRunMapControl.AllSteps.First(step => step.IsTrap).Transform.Position + Vector3.Up;
        Play("wait 1");
        Assert.DoesNotContain("OnLoseGame", Seen("event"));
        // The trap has to kill in the second second: the first passed without a loss, as the
        // warning requires.
        Play("until event OnLoseGame within 1");
        Assert.Contains("OnTrapHit", Seen("event"));
    }

    [Fact]
    public void Bots_claim_different_safe_steps_nearby()
    {
        Begin();
        Play("wait 0.5");
        var claimed = ColorRunMapControl.AllSteps.Where(step => step.BotTarget?.Find<BotColorRunCtrl>() is not null).ToList();
        // Counts claimed steps, not bots. If two bots chose the same step, there would be one
        // fewer than there are bots.
        Assert.Equal(Course.bots.Count, claimed.Count);
        Assert.All(claimed, step => Assert.True(step.MainColor && step.Transform.Position.Z < 30));
    }

    [Fact]
    public void Cherry_bombs_start_the_race_and_a_bubble_pops_at_a_touch()
    {
        Begin();
        Play("wait 0.5");
        // Expects two bombs, each with both its collider and its model off half a second into the
        // race. Either one still on would give true.
        Assert.Equal([false, false], Scenes.FindAll<Bomb>().Select(bomb => bomb.Collider.Enabled || bomb.model!.IsActive));

        var bubble = Scenes.Find<BombItem>()!;
        Player.Position = bubble.Transform.Position;
        Play("wait 0.1");
        Assert.False(bubble.GameObject.IsActive);
    }

    [Fact]
    public void A_gumball_drops_in_ahead_of_the_player_throws_whoever_it_meets_and_ends_in_the_syrup()
    {
        Begin();
        Assert.Equal(0, Driver.Count("Rock"));
        // No gumball exists at the start; bringing the player this far along the course calls one
        // in.
        Player.Position = new(0, 1, 28);
        Play("wait 2");
        var gumball = Scenes.Find<Rock>()!;
        // Puts the player 2.5 on the near side of the gumball, in the way of its roll back down
        // the course, and at standing height whatever the gumball's own.
        Player.Position = (gumball.Transform.Position - Vector3.Forward * 2.5f).WithY(1);
        Play("until event GotKick within 1");
        Driver.Until(() => gumball.IsDestroyed, within: 6);
    }

    void Begin() => Play("store HasShowTut 1\nlaunch\nstart COLORRUN 1\nuntil event OnStartGame");
}
