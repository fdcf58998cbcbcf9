/*
 * Checks the queue that brings jobs from other threads to the main loop, and the singleton base
 * that makes a service on first use. Frames are ticked by hand, so the jobs run per frame can be
 * counted exactly.
 */
namespace Emberhop.Sdk.Tests;

public class DispatcherTests : EngineTest
{
    sealed class Service : Singleton<Service>
    {
        /// <summary>
        /// Tells a service that started from a copy that was destroyed before it could.
        /// </summary>
        public int Starts { get; private set; }

        protected override void OnAwake() => Starts++;
    }

    /// <summary>
    /// Five frames run five jobs at normal speed but ten when time stands still, so one and two a
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 10)]
    public void Jobs_from_other_threads_run_on_the_main_loop_at_a_fixed_rate_and_in_batches(float timeScale, int ranInFiveFrames)
    {
        var dispatcher = EngineMainThread.wkr;
        List<(int Batch, int Thread)> ran = [];
        Parallel.For(0, 50, batch =>
            dispatcher.AddJob([.. Enumerable.Repeat<Action>(() => ran.Add((batch, Environment.CurrentManagedThreadId)), 3)]));
        Time.Scale = timeScale;

        Tick(5);
        Assert.Equal(ranInFiveFrames, ran.Count);

        // Together with the first five this makes 150 frames, just enough for 50 batches of three
        // at one job a frame.
        Tick(145);
        Assert.Equal(150, ran.Count);
        // Batches may come in any order, but the three jobs of one must stay together and run on
        // this thread.
        Assert.All(ran.Chunk(3), batch => Assert.Equal(Enumerable.Repeat((batch[0].Batch, Environment.CurrentManagedThreadId), 3), batch));
    }

    [Fact]
    public void A_failing_job_is_logged_and_quitting_runs_the_rest()
    {
        List<int> ran = [];
        EngineMainThread.wkr.AddJob(() => throw new AggregateException(new FormatException("cause")), () => ran.Add(1), () => ran.Add(2));
        Tick();
        // The log names the inner exception, not the AggregateException around it.
        Assert.StartsWith("[Pellam3rdLib]==>: System.FormatException: cause", Assert.Single(TakeLog(LogLevel.Error)));

        // The failing job used up the only frame, so the other two are still queued and quitting
        // has to run them.
        App.Quit();
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void A_service_is_made_on_demand_and_a_later_copy_does_not_start()
    {
        var first = Service.Instant;
        Assert.Equal("Singleton_" + typeof(Service).FullName, first.GameObject.Name);
        Assert.Equal(2, TakeLog(LogLevel.Warning).Count);

        var copy = Scene.Child("Copy").Add<Service>();
        Tick();
        Assert.Same(first, Service.Instant);
        Assert.Equal((1, 0, true), (first.Starts, copy.Starts, copy.GameObject.IsDestroyed));
        Assert.Empty(TakeLog(LogLevel.Warning));
    }
}
