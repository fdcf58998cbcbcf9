/*
 * Checks playback in two ways: without an output, where it is only counted in ticks, and with a
 * mixer whose samples the tests render themselves. Hear pulls interleaved stereo from the mixer,
 * so there sound moves on only as a test asks for samples, apart from the ticks. Levels are read
 * from single samples, and clicks or clipping from the largest jump between neighbours on one
 * channel.
 */
namespace Emberhop.Engine.Tests;

public class AudioTests : EngineTest
{
    readonly AudioSource source;

    public AudioTests() => source = Scene.Child("Source").Add<AudioSource>();

    [Fact]
    public void Without_an_output_play_is_counted_in_ticks_and_nothing_is_synthesised()
    {
        List<string> started = [];
        Audio.Started += started.Add;
        // Making the samples throws, so the test fails if Preload or Play asks for them.
        source.Clip = new AudioClip("Beep", 1, () => throw new InvalidOperationException("Synthesised."));
        Audio.Preload([source.Clip]);
        // The clip still runs out with the scale at zero, so its length is not counted in scaled
        // time.
        Time.Scale = 0;

        source.Play();
        Tick(30);
        source.Pause();
        Tick(100);
        Assert.False(source.IsPlaying);

        source.UnPause();
        // One second is 60 ticks: 30 before the pause, then 29 and 1 after it. The 100 paused
        // ticks do not count.
        Tick(29);
        Assert.True(source.IsPlaying);
        Tick();
        Assert.False(source.IsPlaying);
        Assert.Equal(["Beep"], started);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_rather_than_clipped()
    {
        Audio.Output = new Mixer();
        var tone = Clip(0.5, frame => MathF.Sin(frame * 0.05f));
        for (int i = 0; i < 100; i++) source.PlayOneShot(tone);

        float[] heard = Hear(0.4);

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, Limiter.Ceiling + 0.001f);
        // A full-scale sine that moves 0.05 rad a frame steps by at most 0.05, whereas a clipped
        // pile would jump far more. The first 1000 frames, where all the tones set in at once, are
        // left out.
        Assert.InRange(LargestStep(heard[2000..]), 0, 0.055f);
    }

    [Fact]
    public void Starting_pausing_restarting_and_stopping_do_not_click()
    {
        PlaySteadyLoop();
        // The first change does nothing, so that the first stretch holds the start of the loop
        // itself.
        Action[] changes = [() => { }, source.Pause, source.UnPause, source.Play, () => source.Volume = 0.2f, source.Stop];

        var heard = changes.Select(change =>
        {
            change();
            return Hear(0.05);
        }).ToList();

        // The last sample of each stretch shows the level once any ramp is over; volume 0.2 turns
        // 0.5 into 0.1.
        Assert.Equal([0.5, 0, 0.5, 0.5, 0.1, 0], heard.Select(stretch => Math.Round(stretch[^1], 2)));
        // The stretches are joined first, so that a jump exactly at a change counts too.
        Assert.InRange(LargestStep([.. heard.SelectMany(stretch => stretch)]), 0, 0.015f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sound_stands_still_during_a_hold_and_in_the_background(bool held)
    {
        PlaySteadyLoop();
        Hear(0.05);

        if (held) Hold.Begin(Scene.Child("Ad"));
        else App.SetBackground(true);
        Tick();
        Assert.Equal(0, Hear(0.05)[^1]);

        Hold.Release();
        App.SetBackground(false);
        Tick();
        Assert.Equal(0.5, Hear(0.05)[^1], 2);
    }

    [Fact]
    public void A_clip_that_is_not_ready_is_made_on_another_thread_and_then_heard()
    {
        Audio.Output = new Mixer();
        using var mayFinish = new ManualResetEventSlim();
        // The clip cannot be ready before the test lets it finish. The limit on the wait keeps a
        // test that failed earlier from blocking the thread for good.
        var slow = new AudioClip("Slow", 1, () => mayFinish.Wait(10_000) ? [.. Enumerable.Repeat(0.5f, 2 * AudioClip.SampleRate)] : []);

        source.PlayOneShot(slow);
        Assert.Equal(0, Hear(0.05).Max());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, 10_000));
        Assert.Equal(0.5, Hear(0.05)[^1], 2);
    }

    void PlaySteadyLoop()
    {
        Audio.Output = new Mixer();
        (source.Clip, source.Loop) = (Clip(0.03, _ => 0.5f), true);
        source.Play();
    }

    static AudioClip Clip(double seconds, Func<int, float> wave)
    {
        // Samples 2n and 2n + 1 are left and right of frame n, so i / 2 gives both the same value.
        var clip = new AudioClip("Test", seconds, () => [.. Enumerable.Range(0, SamplesIn(seconds)).Select(i => wave(i / 2))]);
        // Reading the samples makes them now, so the clip is heard from its first frame instead of
        // after work on another thread.
        _ = clip.Samples;
        return clip;
    }

    static float[] Hear(double seconds)
    {
        var stereo = new float[SamplesIn(seconds)];
        Audio.Output!.Render(stereo);
        return stereo;
    }

    static int SamplesIn(double seconds) => Mixer.Channels * (int)(seconds * AudioClip.SampleRate);

    static float LargestStep(float[] stereo) => stereo.Zip(stereo.Skip(Mixer.Channels), (a, b) => MathF.Abs(a - b)).Max();
}
