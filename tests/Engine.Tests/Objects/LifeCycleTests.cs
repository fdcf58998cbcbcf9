/*
 * Checks the order in which components get their hooks, and what launches, scene changes, holds
 * and pools do to them. A Witness writes each hook it gets into a list as "name.hook", and several
 * witnesses share one list, so the text shows the order between objects. Heard returns that text
 * and empties the list, so an assertion covers what came since the last call. A Witness given a
 * list of its own stays out of the record.
 */
namespace Emberhop.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    readonly List<string> heard = [];

    sealed class Witness(List<string> heard) : Component
    {
        /// <summary>
        /// Runs inside the frame hook, after the hook is written down, so a test can act or throw
        /// in mid tick.
        /// </summary>
        public Action? Frame { get; init; }

        protected override void OnWake() => Hear("wake");
        protected override void OnEnable() => Hear("enable");
        protected override void OnFirstFrame() => Hear("first");
        protected override void OnFixedStep() => Hear("step");
        protected override void OnLateFrame() => Hear("late");
        protected override void OnDisable() => Hear("disable");
        protected override void OnDestroy() => Hear("destroy");

        protected override void OnFrame()
        {
            Hear("frame");
            Frame?.Invoke();
        }

        void Hear(string hook) => heard.Add($"{GameObject.Name}.{hook}");
    }

    string Heard()
    {
        string all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    [Fact]
    public void A_copy_is_built_whole_then_wakes_in_order_and_its_inactive_parts_wake_when_first_shown()
    {
        // The root gets its component last and still wakes first: waking goes from parent to
        // child, not in the order of adding. Nothing wakes while the builder runs.
        var copy = new Template("a", root =>
        {
            root.Child("b").Add(new Witness(heard));
            root.Child("hidden").Hidden().Add(new Witness(heard));
            root.Add(new Witness(heard));
            Assert.Empty(heard);
        }).Spawn();
        Assert.Equal("a.wake a.enable b.wake b.enable", Heard());

        Tick();
        Assert.Equal("a.first b.first a.step b.step a.frame b.frame a.late b.late", Heard());

        // The hidden part wakes at once, inside SetActive, but is switched off again before a
        // tick, so it gets no first frame.
        copy.Transform.FindChild("hidden")!.SetActive(true);
        copy.SetActive(false);
        Tick();
        Assert.Equal("hidden.wake hidden.enable a.disable b.disable hidden.disable", Heard());
    }

    [Fact]
    public void A_component_made_in_mid_tick_gets_no_hook_before_its_first_frame_and_a_pause_has_no_steps()
    {
        Time.Scale = 0;
        var maker = Scene.Child("a");
        // The maker destroys itself in its first frame, so one "b" is made although two ticks run.
        // The first tick wakes "b" but withholds even its late hook; the second gives it the frame
        // hooks.
        maker.Add(new Witness([]) { Frame = () => { Scene.Child("b").Add(new Witness(heard)); maker.Destroy(); } });
        Tick(2);
        Assert.Equal("b.wake b.enable b.first b.frame b.late", Heard());
        Assert.False(maker.Exists());
    }

    [Fact]
    public void An_exception_ends_only_its_hook()
    {
        Scene.Child("a").Add(new Witness([]) { Frame = () => throw new InvalidOperationException("boom") });
        Scene.Child("b").Add(new Witness(heard));
        Tick();
        Assert.Contains("b.frame", heard);
        Assert.Contains("boom", Assert.Single(TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void The_old_scene_goes_before_the_new_one_wakes_and_persistent_objects_go_last()
    {
        Scenes.Register("next", scene => scene.Child("new").Add(new Witness(heard)));
        var kept = Scene.Child("kept").With(new Witness(heard));
        kept.KeepAcrossScenes();
        Published<Witness>.Set(Scene.Child("old").Add(new Witness(heard)));
        Scenes.Load("next");
        Tick();
        // Earlier hooks come first in the text, so its end alone is compared.
        Assert.EndsWith("old.disable old.destroy new.wake new.enable", Heard());
        // The reference was set to the old scene's witness and must not outlive it.
        Assert.Null(Published<Witness>.OrNull);

        App.Quit();
        Assert.Equal("new.disable new.destroy kept.disable kept.destroy", Heard());
    }

    [Fact]
    public void A_hold_stops_everything_but_its_holder_until_it_ends()
    {
        Scenes.Register("next", _ => { });
        var game = Scene.Child("game").Add(new Witness(heard));
        var ad = Scene.Child("ad").Add(new Witness(heard));
        Tick();
        // Due after 0.5 s of real time, which the 1 s pass below exceeds, so "call" would be heard
        // if the hold let timers run.
        game.AfterReal(0.5, () => heard.Add("call"));
        Hold.Begin(ad.GameObject);
        Scenes.Load("next");
        Heard();

        Pass(1);
        Assert.Equal(["ad.frame", "ad.late"], heard.Distinct());
        // The load asked for during the hold is still waiting, and the hold does not work through
        // the time scale.
        Assert.Equal(("", 1), (Scenes.Current, Time.Scale));

        // Destroying the holder ends the hold, and the waiting load goes through in the next tick.
        ad.GameObject.Destroy();
        Tick();
        Assert.Equal("next", Scenes.Current);
    }

    [Fact]
    public void A_launch_forgets_the_last_one_and_repeats_its_chance()
    {
        var state = new PerLaunch<int>(() => 7) { Value = 9 };
        // The draw after Launch must equal this one, so both have to be the first draw of their
        // launch in this test.
        float first = Chance.Value;
        Time.Scale = 0;
        Launch();
        Assert.Equal((7, 1f, first), (state.Value, Time.Scale, Chance.Value));
    }

    [Fact]
    public void A_pool_reuses_a_returned_copy_once_however_often_it_was_returned()
    {
        var pool = Scene.Child("Rock").Add(new Pool(new Template("Stone", stone => stone.Add(new ReturnToPool(1)))));
        var stone = Pool.Named("Rock")!.Take("Stone", Vector3.One);
        // The stone returns itself after 1 s, so the call below is its second return.
        Pass(1);
        Assert.False(stone.IsActive);
        pool.Return(stone);
        Assert.Same(stone, pool.Take("Stone", Vector3.Zero));
        // Had the stone been stored twice, this take would hand out the copy that is already in
        // use.
        Assert.NotSame(stone, pool.Take("Stone", Vector3.Zero));
    }
}
