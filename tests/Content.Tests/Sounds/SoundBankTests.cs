/*
 * Builds the sound bank once, without playing it, and checks its clips as data: their names,
 * lengths, levels and edges. The signal checks share LeftOf, which turns a clip's interleaved
 * samples into fractions of full scale for one channel.
 */
using Emberhop.Game;

namespace Emberhop.Content.Tests;

public class SoundBankTests
{
    static readonly AudioManager Bank = SoundBank.Build().Get<AudioManager>();

    static IEnumerable<Sound> All => Bank.sounds.Concat(Bank.musicClips);

    [Fact]
    public void Every_name_that_is_played_has_one_clip()
    {
        string[] literals =
            ["GotKick", "FlyCoin", "WitchLaugh1", "CandleImpact", "GhostBookImpact", "PoisonPotImpact", "PumpkinImpact", "ShovelImpact"];
        var named = typeof(AudioName).GetFields().Concat(typeof(Cue).GetFields()).Select(field => (string)field.GetValue(null)!);

        // Sorted lists are compared, not sets, so a missing, surplus or doubled clip fails.
        Assert.Equal(named.Concat(literals).Order(), Bank.sounds.Select(sound => sound.name).Order());
        Assert.Equal(["Music", "MusicInGame", "MusicInHalloween"], Bank.musicClips.Select(music => music.name));
        Assert.All(Bank.musicClips, music => Assert.InRange(music.clip.Seconds, 30, 60));
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_says() => Assert.All(All, sound =>
    {
        var left = LeftOf(sound);
        Assert.Equal(sound.clip.Seconds, (double)left.Length / AudioClip.SampleRate, 0.001);
        // Mean power in decibels: a steady level of 0.1 has a mean square of 0.01, which is -20
        // and passes.
        Assert.InRange(10 * Math.Log10(left.Average(sample => sample * sample)), -32, -15);
        Assert.InRange(left.Max(Math.Abs), 0.1, 0.91);
        Assert.InRange(left.Average(), -0.005, 0.005);
    });

    [Fact]
    public void One_off_sounds_begin_and_end_in_silence() => Assert.All(All.Where(sound => !sound.loop), sound =>
    {
        var left = LeftOf(sound);
        Assert.Equal(0, left[0]);
        Assert.InRange(left[^100..].Max(Math.Abs), 0, 0.003);
    });

    [Fact]
    public void Loops_join_as_smoothly_as_they_run() => Assert.All(All.Where(sound => sound.loop), sound =>
    {
        var left = LeftOf(sound);
        // Each of the last samples is paired with its successor to find the largest step there.
        // The jump from the last sample back to the first may be at most half as large again.
        double stepsBefore = left[^200..].Zip(left[^199..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1.5 * stepsBefore);
    });

    [Fact]
    public void Music_rings_on_across_its_seam() =>
        Assert.All(Bank.musicClips, music => Assert.InRange(LeftOf(music)[^400..].Max(Math.Abs), 0.01, 1));

    static double[] LeftOf(Sound sound)
    {
        short[] samples = [.. sound.clip.Samples];
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0).Select(sample => (double)sample / short.MaxValue)];
    }
}
