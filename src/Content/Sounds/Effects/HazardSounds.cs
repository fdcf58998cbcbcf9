/*
 * Describes the sounds of lava, bombs, meteors and thrown things as recipes, mostly a few fixed
 * layers with a scatter of small random ones on top. Endless signals are shaped by a gate or a
 * decay and cut to samples with For before they go onto the tape. The witch's laugh is the one
 * voice: Cackle sets the times, pitches and places of its syllables, and Syllable makes the
 * samples of each.
 */
using static Emberhop.Content.Envelopes;
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Oscillators;
using static Emberhop.Content.Percussion;
using static Emberhop.Content.SoundRecipe;

namespace Emberhop.Content;

/// <summary>Lava, meteors, vanishing floors, and all that the witch throws.</summary>
static class HazardSounds
{
    /// <summary>
    /// Where a gate shapes a layer, it is given the same length as the For after it, so the layer
    /// is silent when it is cut. In BombExplosion the decay comes before the drive: the loud start
    /// is squashed hard, while the quiet tail passes almost unbent, only four times larger.
    /// </summary>
    public static SoundRecipe[] All() =>
    [
        new(AudioName.Lava_Rise, 4, Normal, tape => tape
            .Add((Noise().LowPass(Glide(110, 420, 3), 2).HighPass(40) * Wobble(7, 0.3) * Gate(3.8, 0.7, 2)).For(3.8))
            .Add((Saw(Glide(55, 82, 3)).LowPass(330, 2) * Gate(3.4, 0.8, 1.8)).For(3.4), level: -5)
            .Add((Noise(2).BandPass(3500, 0.8f) * Wobble(5, 0.3) * Gate(3.4, 1.4, 1.8)).For(3.4), 0.3, -14)
            .Scatter(26, 0.2, 3.5, -3, random => Bubble(random.Next(110, 330))).Reverb(1.2, 0.2f)),
        new(Cue.LavaSplash, 1.2, Normal, tape => tape
            .Add(Thud(300, 70, 0.25)).Add(Whoosh(2200, 450, 0.25), level: -2)
            .Add((Noise().BandPass(5500, 1) * Gate(1.1, 0.1, 0.95)).For(1.1), 0.05, -10)
            .Scatter(9, 0.08, 0.8, -3, random => Bubble(random.Next(160, 480)))),
        new(AudioName.BombExplosion, 1.6, Loud, tape => tape
            .Add((Noise().LowPass(Settle(5000, 220, 0.7)) * Decay(1.6)).Driven(4).HighPass(35).For(1.5)).Add(Thud(150, 42, 0.7), level: -2)
            .Scatter(10, 0.15, 0.9, -14, random => Crack(random.Next(700, 2600), 0.06)).Reverb(1.1, 0.2f)),
        new(Cue.MeteorWhistle, 1.2, Soft - 2, tape => tape
            .Add((Sine(Glide(1900, 600, 1.15) * Wobble(11, 0.008)) * Gate(1.15, 0.5, 0.25)).For(1.15))
                .Add(Whoosh(2400, 400, 1.15), level: -2)),
        new(Cue.TilesVanish, 0.9, Normal, tape => tape
            .Play(Marimba, "E6 C6 G5 E5 C5 G4 C4", 0.045).Add(Whoosh(3500, 350, 0.5), level: -4).Reverb(0.6, 0.2f)),
        new("CandleImpact", 0.7, Normal, tape => tape
            .Add(Knock(520)).Add(Tinkle(1480), level: -2).Add(Tinkle(1570), 0.13, -8)
            .Add(Whoosh(350, 1500, 0.45), 0.04, -4).Reverb(0.5, 0.15f)),
        new("GhostBookImpact", 1.2, Normal, tape => tape
            .Add(Thud(210, 85, 0.18)).Add(Crack(900, 0.1), level: -2)
            .Scatter(7, 0.08, 0.4, -10, random => Crack(random.Next(2500, 4500), 0.05))
            .Play(Theremin, "A4 F4 .", 0.2, 0.12, -9).Reverb(0.9, 0.3f)),
        new("PoisonPotImpact", 1, Normal, tape => tape
            .Add(Crack(3800, 0.16)).Add(Knock(640), level: -2)
            .Scatter(8, 0, 0.25, -4, random => Tinkle(random.Next(2000, 4800)))
            .Scatter(9, 0.15, 0.8, -3, random => Bubble(random.Next(280, 700)))),
        new("PumpkinImpact", 0.55, Normal, tape => tape
            .Add(Thud(240, 75, 0.2)).Add((Noise().BandPass(Settle(2200, 420, 0.3), 3) * Wobble(38, 0.7) * Decay(0.4)).For(0.4))
            .Scatter(4, 0.1, 0.35, -9, random => Bubble(random.Next(220, 420)))),
        new("ShovelImpact", 0.9, Normal, tape => tape
            .Add((Struck(410, (1, 1, 0.6), (2.43, 0.9, 0.7), (3.87, 0.6, 0.4), (5.9, 0.5, 0.3), (8.3, 0.3, 0.15)) * Wobble(14, 0.4))
                .For(0.8))
            .Add(Crack(1500, 0.1), level: -2).Add(Thud(200, 90, 0.12), level: -4).Reverb(0.5, 0.12f)),
        new("WitchLaugh1", 2.4, Normal, Cackle),
    ];

    /// <summary>A long rising "heee", then ever lower "ha"s.</summary>
    static void Cackle(Tape tape)
    {
        tape.Add(Syllable(520, 820, 0.36, (620, 2700)), pan: -0.4);
        for (int i = 0; i < 8; i++)
        {
            // Each "ha" starts 42 Hz below the one before, from 800 down to 506, and drops to 0.78
            // of its own pitch. They start 0.145 apart and last 0.11, which leaves a short gap
            // between them. Only the last, at 1.435, is drawn out to 0.32, and it ends at 1.755,
            // leaving the rest of the 2.4 seconds for the reverb.
            double hz = 800 - 42 * i;
            tape.Add(Syllable(hz, hz * 0.78, i == 7 ? 0.32 : 0.11, (1000, 1900 - 50 * i)), 0.42 + 0.145 * i, -0.6 * i, 0.1 * i - 0.3);
        }
        tape.Reverb(1.2, 0.3f);
    }

    /// <summary>A rasping voice through the two resonances of a mouth, which make its vowel.</summary>
    static float[] Syllable(double fromHz, double toHz, double seconds, (double Low, double High) vowel)
    {
        // Signals such as Decay, which Settle uses, move their own state on at each reading, so
        // this is a function that builds a new throat for each of the two filters rather than one
        // signal read by both. The noise falls from 1.5 to about 0.2 within 0.06 seconds, which
        // puts a breath, the "h", before the vowel.
        Signal Throat() => Saw(Glide(fromHz, toHz, seconds) * Wobble(42, 0.04)) * Wobble(75, 0.35) + Noise() * Settle(1.5, 0.2, 0.06);
        // The gate reaches 0 at the very moment For cuts the signal, so the syllable ends without
        // a click. One of 0.11 seconds is fully open only from 0.02 to 0.05.
        return ((Throat().BandPass(vowel.Low, 4) + Throat().BandPass(vowel.High, 5) * 1.6) * Gate(seconds, 0.02, 0.06)).For(seconds);
    }
}
