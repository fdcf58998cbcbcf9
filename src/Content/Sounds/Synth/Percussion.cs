using static Emberhop.Content.Envelopes;
using static Emberhop.Content.Oscillators;

namespace Emberhop.Content;

/// <summary>The drum kit, and the knocks, thuds and rushes of air that effects are layered from.</summary>
static class Percussion
{
    public static float[] Kick() => Thud(190, 52, 0.28);

    public static float[] Snare() =>
        (Noise(2).BandPass(3200, 0.6f) * Decay(0.2) + Sine(Settle(280, 185, 0.05)) * Decay(0.11) * 0.6).For(0.24);

    public static float[] Clap() =>
        (Noise(3).BandPass(1500, 1.2f) * (Decay(0.17) * 0.6 + Decay(0.06) * Wobble(95, 1))).For(0.2);

    public static float[] Hat() => (Noise(4).BandPass(9000, 1.2f) * Decay(0.06)).For(0.08);

    public static float[] OpenHat() => (Noise(5).BandPass(8500, 1.2f) * Decay(0.28)).For(0.28);

    public static float[] Shaker() => (Noise(6).BandPass(6500) * Gate(0.08, 0.015, 0.06)).For(0.08);

    public static float[] Cymbal() => ((Noise(7) + Fm(587, 1.41, 9) * 0.25).HighPass(4000).LowPass(11000) * Decay(1.5)).For(1.5);

    public static float[] Tom() => Thud(230, 120, 0.25);

    /// <summary>A blow on something soft: a tone that drops as it dies.</summary>
    public static float[] Thud(double fromHz, double toHz, double seconds) =>
        (Sine(Settle(fromHz, toHz, seconds / 2)) * Decay(seconds)).Driven(1.8f).For(seconds);

    /// <summary>A tap on wood.</summary>
    public static float[] Knock(double hz) => Struck(hz, (1, 1, 0.07), (2.3, 0.5, 0.035), (4.1, 0.25, 0.02)).For(0.09);

    /// <summary>A burst of noise around one pitch: a slap, a crunch or a footfall.</summary>
    public static float[] Crack(double hz, double seconds) => (Noise((int)hz).BandPass(hz, 1) * Decay(seconds)).For(seconds);

    public static float[] Whoosh(double fromHz, double toHz, double seconds) =>
        (Noise((int)fromHz).BandPass(Glide(fromHz, toHz, seconds), 2.5f) * Gate(seconds, seconds * 0.45, seconds * 0.55)).For(seconds);

    public static float[] Bubble(double hz) => (Sine(Glide(hz, hz * 2.3, 0.1)) * Gate(0.1, 0.006, 0.09)).For(0.1);

    /// <summary>A chip of glass or metal.</summary>
    public static float[] Tinkle(double hz) => Struck(hz, (1, 1, 0.22), (1.51, 0.4, 0.14), (2.32, 0.3, 0.08)).For(0.22);
}
