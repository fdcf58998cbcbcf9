/*
 * Describes the sounds of moves, hits and boosters as recipes: a name, a length in seconds, a
 * level in decibels and a function that lays layers onto a tape. The layering runs when a recipe's
 * clip calls for its samples, on a new tape that is then mastered to that level. Swipe builds the
 * three kicks from one pattern, and Patter and Thrust fill the two recipes marked as looping.
 * SoundBank joins this array with those of the other effects.
 */
using static Emberhop.Content.Envelopes;
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Oscillators;
using static Emberhop.Content.Percussion;
using static Emberhop.Content.SoundRecipe;

namespace Emberhop.Content;

/// <summary>Running, jumping, fighting and the boosters.</summary>
static class CharacterSounds
{
    public static SoundRecipe[] All() =>
    [
        new(AudioName.RunSound, 1.2, Faint, Patter, Loops: true),
        new(AudioName.JumpSound, 0.28, Soft + 1, tape => tape
            .Add((Pulse(Glide(260, 760, 0.16)).LowPass(1500) * Gate(0.2, 0.008, 0.13)).For(0.2)).Add(Whoosh(700, 2500, 0.18), level: -13)),
        new(Cue.Land, 0.2, Soft - 2, tape => tape.Add(Thud(260, 90, 0.15)).Add(Crack(800, 0.1), level: -6)),
        Swipe(AudioName.Kick_1, 600, 2600, 260),
        Swipe(AudioName.Kick_2, 2800, 700, 320),
        Swipe(AudioName.Kick_3, 400, 1700, 210),
        new("GotKick", 0.75, Loud, tape => tape
            .Add(Thud(340, 70, 0.22)).Add(Crack(1800, 0.09), level: -2)
            .Add((Sine(Glide(900, 260, 0.5) * Wobble(17, 0.08)) * Gate(0.5, 0.02, 0.4)).For(0.5), 0.05, -7)
            .Reverb(0.4, 0.1f)),
        new(AudioName.FloatImpact, 0.5, Normal, tape => tape
            .Add(Thud(220, 80, 0.2))
            .Add((Saw(Settle(330, 150, 0.25) * Wobble(26, 0.14)).LowPass(Settle(2000, 500, 0.3), 3) * Decay(0.45)).For(0.45), level: -1)
            .Add((Sine(Glide(1100, 1700, 0.08)) * Gate(0.08, 0.02, 0.04)).For(0.08), 0.01, -11)),
        new(Cue.Spring, 0.7, Normal, tape => tape
            .Add((Saw(Settle(110, 330, 0.7) * Wobble(Glide(22, 13, 0.6), Settle(0.3, 0.04, 0.8))).LowPass(Settle(500, 1800, 0.3), 4)
                * Decay(0.9)).For(0.7))
            .Add(Knock(300), level: -4)),
        new(Cue.Pickup, 0.8, Normal, tape => tape
            .Play(Blip, "C5 G5 C6 E6 G6", 0.045).Play(Chime, "C7", 0.3, 0.2, -4).Add(Bubble(400), level: -3).Reverb(0.6, 0.2f)),
        new(Cue.Jetpack, 1.6, Soft - 2, Thrust, Loops: true),
        new(Cue.ShieldUp, 1.1, Normal, tape => tape
            .Add((Saw(Settle(130, 392, 0.5)).LowPass(Glide(400, 3500, 0.4), 4) * Wobble(18, 0.3) * Gate(0.65, 0.1, 0.4)).For(0.65))
            .Play(Chime, "G5 D6 G6", 0.07, 0.2, -3, 0.3).Reverb(0.9, 0.3f)),
        new(Cue.ShieldPop, 0.65, Normal, tape => tape
            .Add(Thud(1300, 240, 0.1)).Add(Crack(3000, 0.05), level: -5)
            .Scatter(7, 0.03, 0.3, -7, random => Tinkle(random.Next(1800, 3800))).Reverb(0.5, 0.2f)),
        new(Cue.HammerWhoosh, 2, Normal, tape =>
        {
            // The whooshes start 0.3 apart but last 0.36, so each runs into the next; the sixth
            // starts at 1.5 and ends at 1.86, inside the recipe's 2 seconds.
            for (int turn = 0; turn < 6; turn++)
                tape.Add(Whoosh(260 + 25 * turn, 1200, 0.36), 0.3 * turn, pan: turn % 2 == 0 ? -0.35 : 0.35);
        }),
    ];

    /// <summary>A leg cutting the air, and the snap at its end.</summary>
    static SoundRecipe Swipe(string name, double fromHz, double toHz, double snapHz) => new(name, 0.32, Normal, tape => tape
        .Add(Whoosh(fromHz, toHz, 0.16), level: -2).Add(Thud(snapHz, snapHz / 3, 0.15), 0.09).Add(Crack(snapHz * 7, 0.05), 0.09, -5));

    /// <summary>Six footfalls, left and right, no two quite alike.</summary>
    static void Patter(Tape tape)
    {
        // Six steps of 0.2 fill the recipe's 1.2 seconds exactly. A seventh pitch would start
        // where the loop ends, so the length in All must change with this list.
        double[] pitches = [300, 255, 315, 245, 290, 265];
        for (int step = 0; step < pitches.Length; step++)
        {
            double hz = pitches[step], at = 0.2 * step, pan = step % 2 == 0 ? -0.12 : 0.12;
            tape.Add(Thud(hz, hz / 2, 0.08), at, 0, pan).Add(Crack(hz * 4, 0.06), at, -8, pan);
        }
    }

    /// <summary>Overlapping gusts of flame, which add up to one steady roar.</summary>
    static void Thrust(Tape tape)
    {
        for (int gust = 0; gust < 8; gust++)
        {
            // The noises get the numbers 0 to 7 and -10 to -17, so no two of the sixteen share
            // one.
            var roar = Noise(gust).LowPass(650, 1.5f) * Wobble(30, 0.4) + Noise(-gust - 10).BandPass(2600, 1) * 0.2;
            // Each gate rises for 0.4 and falls for 0.4, and gusts on the same side start 0.4
            // apart, so one rises just as another falls. At 0.1 into such a pair the gates stand
            // at 0.156 and 0.844, which add up to 1. Changing only the gap or only the gate would
            // make the roar throb.
            tape.Add((roar * Gate(0.8, 0.4, 0.4)).For(0.8), 0.2 * gust, pan: gust % 2 == 0 ? -0.3 : 0.3);
        }
    }
}
