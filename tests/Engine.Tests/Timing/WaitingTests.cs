/*
 * Checks delayed calls, routines, awaits and tweens by advancing the engine's clock by hand and
 * comparing exact tick numbers. The constructor gives every test an empty component to own the
 * timers, because their lifetime depends on the state of that owner. Tick counts frames and Pass
 * counts seconds, at 60 ticks a second.
 */
namespace Emberhop.Engine.Tests;

public class WaitingTests : EngineTest
{
    sealed class Owner : Component;

    readonly Owner owner;

    public WaitingTests() => owner = Scene.Child("owner").Add<Owner>();

    [Fact]
    public void Seconds_are_whole_ticks_and_only_real_time_runs_during_a_pause()
    {
        long game = 0, real = 0;
        owner.After(0.3f, () => game = Time.Tick);
        owner.AfterReal(0.3f, () => real = Time.Tick);
        Time.Scale = 0;
        Tick(30);
        Time.Scale = 1;
        Tick(30);
        // 0.3 seconds are 18 ticks. The real timer ends during the pause at tick 18, while the
        // game timer only starts counting after the 30 paused ticks and ends at 30 + 18 = 48.
        Assert.Equal((48, 18), (game, real));
    }

    [Fact]
    public void A_routine_runs_at_once_and_stops_with_its_object_while_delayed_calls_go_on_until_it_is_destroyed()
    {
        int steps = 0, calls = 0;
        owner.StartRoutine(Count());
        owner.Every(Wait.Frame, () => calls++);
        Assert.Equal(1, steps);

        Tick(2);
        // Switching off ends the routine for good, so switching on again doesn't resume it, but
        // the repeating call carries on.
        owner.SetActive(false);
        owner.SetActive(true);
        Tick(2);
        owner.Destroy();
        Tick(3);
        // The routine steps once at the start and twice in the first two ticks. The call runs 2 +
        // 2 times, and once more in the tick that follows Destroy.
        Assert.Equal((3, 5), (steps, calls));

        IEnumerator<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_routine_that_waits_for_the_end_of_each_frame_runs_once_a_tick_and_may_stop_itself()
    {
        List<long> ticks = [];
        owner.StartRoutine(Note());
        Tick(5);
        Assert.Equal([1, 2, 3], ticks);

        IEnumerator<Wait> Note()
        {
            for (; ; )
            {
                yield return Wait.EndOfFrame;
                ticks.Add(Time.Tick);
                // The routine is stopped from inside its own step: it still runs on to its next
                // yield, but isn't resumed from there.
                if (ticks.Count == 3) owner.StopRoutines();
            }
        }
    }

    [Fact]
    public void Awaits_resume_on_the_main_loop_and_a_fault_in_one_is_logged()
    {
        long resumedAt = 0;
        owner.After(Wait.Frame, Run);
        Pass(2);
        // Run begins at tick 1 and sleeps for 60 ticks.
        Assert.Equal(61, resumedAt);
        Assert.Contains("boom", Assert.Single(TakeLog(LogLevel.Error)));

        async Task Sleep() => await owner.Await(Wait.Seconds(1));

        // An async void method has no task to hold its exception, so the engine has to catch and
        // log it.
        async void Run()
        {
            await Sleep();
            resumedAt = Time.Tick;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_tween_eases_out_from_where_it_begins_and_ends_exactly()
    {
        bool done = false;
        owner.MoveYTo(10, 1).Delay(0.5f).Then(() => done = true);
        owner.Transform.Position = new(0, 2, 0);
        Pass(1);
        // Half a second of delay leaves half of the tween. Easing out gives 1 - 0.5² = 0.75 of the
        // way from 2 to 10, which is 8. A start taken when the tween was made would give 7.5.
        Assert.Equal(8, owner.Transform.Position.Y, 0.001f);
        Pass(0.5);
        Assert.Equal((10, true), (owner.Transform.Position.Y, done));
    }

    [Fact]
    public void A_yoyo_comes_back_and_killing_all_tweens_spares_persistent_objects()
    {
        var kept = Scenes.PersistentRoot.Child("kept");
        kept.ScaleTo(3, 1).Loop(2, LoopType.Yoyo);
        owner.ScaleTo(3, 2).Ease(Ease.Linear).Then(() => Assert.Fail("A killed tween doesn't complete."));
        Pass(1);
        Tweens.KillAll();
        Pass(2);
        Assert.Equal(1, kept.Transform.LocalScale.X);
        // The linear tween was killed halfway from 1 to 3 and must stay there, while the
        // persistent one goes to 3 and back in its two loops.
        Assert.Equal(2, owner.Transform.LocalScale.X, 0.001f);
    }
}
