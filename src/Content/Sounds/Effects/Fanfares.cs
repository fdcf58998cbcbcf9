/*
 * Describes the jingles as recipes that play written notes on the shared instruments and put drums
 * and shimmer around them. In a note string each mark between spaces takes one step, whose length
 * follows the string, and a plus sign stacks notes into a chord. CallOut builds the four kill
 * jingles from their strings, while the others are written out in All.
 */
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Percussion;
using static Emberhop.Content.SoundRecipe;

namespace Emberhop.Content;

/// <summary>The jingles of starting, winning, losing and earning.</summary>
static class Fanfares
{
    /// <summary>
    /// Drum times are not derived from the notes, so they must be moved by hand when a step
    /// changes. In WinSound a step lasts 0.11 and the final C6 is the thirteenth, so it falls at 12
    /// times 0.11, the 1.32 at which chime, kick and cymbal also enter.
    /// </summary>
    public static SoundRecipe[] All() =>
    [
        new(AudioName.Start_Game, 1.4, Normal, tape => tape
            .Play(Brass, "B3+E4 - B3+E4 B3+E4 E4+G4 . G4+B4+E5 . . . .", 0.07)
            .Add(Snare(), level: -4).Add(Snare(), 0.14, -6).Add(Snare(), 0.21, -5).Add(Kick(), 0.42, 3).Add(Cymbal(), 0.42, -8)
            .Reverb(0.9, 0.2f)),
        new(AudioName.Map_Select_Complete, 1.2, Normal, tape => tape
            .Play(SteelPan, "G5 C6+E6 . . .", 0.1).Play(Chime, "- C6 E6 G6 C7", 0.06, 0.04, -4, 0.3).Add(Tom(), 0.1, -3).Reverb(0.9, 0.2f)),
        new(AudioName.WinSound, 3, Loud, tape => tape
            .Play(Brass, "G4 C5 E5 G5 . E5 F5 . A5 B5 . G5 C6 . . . . . . .", 0.11)
            .Play(Brass, "- - - C4+E4+G4 . . C4+F4+A4 . . D4+G4+B4 . . E4+G4+C5 . . . . . . .", 0.11, level: -7, pan: -0.35)
            .Play(RoundBass, "- C3 F2 G2 C3 . .", 0.33, level: -2)
            .Play(Chime, "C6 E6 G6 C7 G6 C7 E7", 0.07, 1.32, -7, 0.45)
            .Add(Snare(), 0.99, -6).Add(Snare(), 1.1, -5).Add(Snare(), 1.21, -4).Add(Kick(), 1.32).Add(Cymbal(), 1.32, -7)
            .Reverb(1.2, 0.25f)),
        new(AudioName.LoseSound, 2.5, Normal, tape => tape
            .Play(MutedBrass, "D4 C#4 C4 B3 . .", 0.34).Play(RoundBass, "- - - E2 . .", 0.34, level: -7).Reverb(0.8, 0.15f)),
        new(Cue.Reward, 1.9, Loud, tape => tape
            .Play(Chime, "C5 E5 G5 C6 E6 G6 C7", 0.05, pan: 0.2)
            .Play(Brass, "F4+A4+C5 G4+B4+D5 G4+C5+E5 . . . .", 0.12, 0.1, -5, -0.2)
            .Add(Cymbal(), 0.34, -10).Scatter(12, 0.4, 1.3, -8, random => Tinkle(random.Next(3000, 5200)))
            .Reverb(1.1, 0.25f)),
        CallOut(AudioName.DoubleKill, "E4", "B4+E4"),
        CallOut(AudioName.TripleKill, "G4 B4", "D5+B4+G4"),
        CallOut(AudioName.QuadraKill, "A4 C#5 E5", "A5+E5+C#5"),
        CallOut(AudioName.PentaKill, "B4 D#5 F#5 A5", "B5+F#5+D#5+B4"),
    ];

    /// <summary>One rising stab and one drum beat for each kill; the last is a held chord.</summary>
    static SoundRecipe CallOut(string name, string stabs, string chord)
    {
        const double step = 0.12;
        int count = Notation.Steps(stabs).Length;
        // The chord enters one step after the last stab, and is held longer the more stabs came
        // before. Four stabs give a climax at 0.48, a hold of 0.65 and, with 0.7 to ring out, a
        // recipe of 1.83 seconds.
        double climax = count * step, held = 0.25 + 0.1 * count;
        return new(name, climax + held + 0.7, Loud, tape =>
        {
            for (int i = 0; i < count; i++) tape.Add(Tom(), i * step, -3);
            tape.Play(Brass, stabs, step).Play(Brass, chord, held, climax, -2, -0.2).Play(Lead, chord, held, climax, -8, 0.3)
                .Add(Kick(), climax, 2).Add(Cymbal(), climax, 2 * count - 14)
                .Reverb(1, 0.25f);
        });
    }
}
