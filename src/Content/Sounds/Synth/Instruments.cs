/*
 * Turns a pitch and a held length into the samples of one note, for songs and jingles alike.
 * Struck instruments ignore the length and ring for a fixed time, while the others shape an
 * endless tone and pass it to Held, which opens, closes and cuts it. Each call builds its signals
 * anew, so notes share no filter or envelope state.
 */
using static Emberhop.Content.Envelopes;
using static Emberhop.Content.Oscillators;

namespace Emberhop.Content;

/// <summary>Records one note that is held for <paramref name="seconds"/>; the recording may ring on for longer.</summary>
delegate float[] Instrument(double hz, double seconds);

/// <summary>The band that plays both the music and the jingles.</summary>
static class Instruments
{
    /// <summary>
    /// The recording lasts 0.6 seconds however short or long the written note is, so quick notes
    /// ring over one another.
    /// </summary>
    public static float[] Marimba(double hz, double _) => Struck(hz, (1, 1, 0.55), (4, 0.4, 0.12), (9.2, 0.12, 0.04)).For(0.6);

    public static float[] Xylophone(double hz, double _) => Struck(hz, (1, 1, 0.35), (3, 0.55, 0.14), (6.3, 0.25, 0.05)).For(0.4);

    public static float[] Chime(double hz, double _) =>
        Struck(hz, (1, 1, 0.8), (2, 0.25, 0.5), (2.76, 0.2, 0.25), (5.4, 0.1, 0.1)).For(0.9);

    public static float[] ChurchBell(double hz, double _) =>
        Struck(hz, (0.5, 0.5, 3), (1, 1, 2.5), (1.19, 0.6, 2), (1.5, 0.3, 1.5), (2, 0.7, 1.4), (3.01, 0.3, 0.7), (4.2, 0.2, 0.3)).For(3);

    public static float[] SteelPan(double hz, double seconds) =>
        Held((Fm(hz, 1, Settle(2, 0.7, 0.3)) + Sine(hz * 2.006) * 0.35) * Decay(1.3), seconds + 0.1, 0.004, 0.15);

    public static float[] Ukulele(double hz, double seconds) => Held(Pluck(hz).LowPass(3000) * Decay(0.9), seconds, 0.002, 0.08);

    public static float[] Harpsichord(double hz, double seconds) =>
        Held((Pluck(hz) + Pluck(hz * 2.003) * 0.5).HighPass(300).LowPass(6000), seconds, 0.001, 0.04);

    /// <summary>
    /// The filter corners follow the pitch, so low and high notes keep the same colour.
    /// </summary>
    public static float[] Flute(double hz, double seconds) =>
        Held(Pulse(Sung(hz)).LowPass(hz * 1.8) + Noise().BandPass(hz * 2, 5) * 0.25, seconds, 0.03, 0.08);

    public static float[] Theremin(double hz, double seconds) =>
        Held(Sine(Settle(hz * 0.9, hz, 0.2) * Wobble(6, 0.016)).Driven(1.3f), seconds, 0.06, 0.15);

    public static float[] Lead(double hz, double seconds) =>
        Held((Pulse(Sung(hz), 0.3f) + Saw(hz * 1.004) * 0.6).LowPass(Settle(6500, 2800, 0.3)) * Settle(1, 0.7, 0.3),
            seconds * 0.85, 0.004, 0.05);

    /// <summary>
    /// The pitch starts 3 percent flat and slides up within about 0.06 seconds, while the filter
    /// opens from the note itself to five times its pitch; together they make the attack of a blown
    /// note.
    /// </summary>
    public static float[] Brass(double hz, double seconds) =>
        Held((Saw(Sung(hz) * Settle(0.97, 1, 0.06)) + Saw(hz * 1.005) * 0.6).LowPass(Settle(hz, hz * 5, 0.12), 1), seconds, 0.012, 0.07);

    /// <summary>A trombone whose mute opens and shuts: "wah".</summary>
    public static float[] MutedBrass(double hz, double seconds) =>
        Held(Saw(hz * Wobble(6, Glide(0.002, 0.03, 0.7))).LowPass(350 + Gate(seconds, 0.1, seconds * 0.6) * 1200, 3),
            seconds * 0.9, 0.02, 0.06);

    /// <summary>
    /// Two saws slightly below and above the note beat against each other. At 440 Hz they stand at
    /// 438.24 and 441.32, about three beats a second.
    /// </summary>
    public static float[] Strings(double hz, double seconds) =>
        Held((Saw(hz * 0.996) + Saw(hz * 1.003)).LowPass(1500), seconds, 0.15, 0.25);

    public static float[] Organ(double hz, double seconds) =>
        Held((Sine(hz) + Sine(hz * 2) * 0.7 + Sine(hz * 3) * 0.4 + Sine(hz * 4) * 0.3) * Wobble(6, 0.2), seconds, 0.04, 0.1);

    /// <summary>
    /// The decay is three times the held length, so the tone is still at about 0.22 of its level
    /// when the release begins, for short and long notes alike.
    /// </summary>
    public static float[] Blip(double hz, double seconds) =>
        Held(Pulse(hz, 0.25f).LowPass(4500) * Decay(seconds * 3), seconds, 0.002, 0.04);

    public static float[] RoundBass(double hz, double seconds) =>
        Held(Fm(hz, 1, Settle(2.4, 1, 0.25)).HighPass(35) * Decay(1.8), seconds * 0.9, 0.004, 0.04);

    public static float[] SynthBass(double hz, double seconds) =>
        Held(Saw(hz).LowPass(Settle(2200, 380, 0.2), 1.4f) + Sine(hz) * -0.3, seconds * 0.75, 0.003, 0.03);

    /// <summary>A pitch whose vibrato grows as the note is held.</summary>
    static Signal Sung(double hz) => hz * Wobble(5.5, Settle(0, 0.008, 1));

    /// <summary>
    /// The release is added after the held time, so the result lasts seconds + release, and the
    /// gate starts to close just as the hold ends. Strings held for 0.2 open fully at 0.15, close
    /// from 0.2 and end at 0.45. A note held for less than its attack never opens fully: at 0.1 the
    /// same gate peaks at about 0.96.
    /// </summary>
    static float[] Held(Signal tone, double seconds, double attack, double release) =>
        (tone * Gate(seconds + release, attack, release)).For(seconds + release);
}
