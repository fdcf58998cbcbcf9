/*
 * Writes a 24-bar song as text: one chord for each bar, melodies in note names, and backing and
 * drums as patterns. Bars 0 to 7 carry the verse, 8 to 15 the answer and 16 to 23 the ghost's
 * bridge, and the ranges in Compose pick bars by those numbers, the end not included. SoundBank
 * turns the song into a looping clip.
 */
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Percussion;

namespace Emberhop.Content;

/// <summary>
/// The Halloween tune: a skeletons' swing in D minor. Bones play it, a harpsichord joins them, and a ghost sings the bridge.
/// </summary>
static class HalloweenTune
{
    const string Chords = "Dm Dm Gm A Dm Bb E A   Dm Dm Gm A Dm Bb A Dm   Gm Dm A Dm Bb Gm E A";

    /// <summary>
    /// Six bars that open both verse and answer, each of which adds two. The closing bar line is
    /// needed: without it the sixth bar would run into the seventh.
    /// </summary>
    const string Tiptoe = """
        D5 - F5 - A5 G#5 A5 - | F5 - D5 - A4 . - - | G5 - Bb5 - D6 C#6 D6 - | C#6 - A5 - E5 . - - |
        D5 - F5 - A5 G#5 A5 - | Bb5 - F5 - D5 F5 Bb5 - |
        """;

    const string Verse = Tiptoe + "B5 - G#5 - E5 F5 E5 D5 | C#5 - E5 - A5 . - -";
    const string Answer = Tiptoe + "A5 Bb5 A5 G5 F5 E5 C#5 E5 | D5 - A4 - D5 . - -";

    /// <summary>
    /// The last bar rests on C#6 over the A chord, which pulls back to the D minor of bar 0 when
    /// the clip loops.
    /// </summary>
    const string Ghost = """
        Bb5 . . . . . A5 G5 | A5 . . . F5 . D5 . | E5 . . . G5 . Bb5 . | A5 . . . . . - - |
        D6 . . . . . C6 Bb5 | Bb5 . . . G5 . D5 . | G#5 . . . B5 . D6 . | C#6 . . . . . - -
        """;

    public static Song Compose() => new Song(138, Chords, swing: 0.15)
        .Melody(0..16, new(Xylophone, 0, 0.1, Echoes: true), $"{Verse} | {Answer}")
        .Melody(8..16, new(Harpsichord, -4, -0.4), Answer, octaves: -1)
        .Melody(16.., new(Theremin, -5, Echoes: true), Ghost)
        .Melody(.., new(ChurchBell, -9, -0.3), "D4 | - | - | - | - | - | - | -")
        .Backing(0..16, new(Harpsichord, -12, 0.5), "F3", "- - 1+3+5 - - - 1+3+5 3+5+8")
        .Backing(16.., new(Harpsichord, -10, 0.5), "A3", "1 5 8 5 3 5 8 5")
        .Backing(8.., new(Organ, -18, -0.5), "F3", "1+3+5")
        .Backing(0..16, new(RoundBass, -1), "D2", "1 - - - 5 - - - | 1 - - - 5 - 3 -")
        .Backing(16.., new(RoundBass, -3), "D2", "1 3 5 3 | 8 5 3 1")
        .Drum(.., Kick, -2, "x - x -")
        .Drum(.., Snare, -11, "- x - x", 0.1)
        .Drum(.., Hat, -19, "x - x x x - x x", -0.4)
        .Drum(0..16, () => Knock(1250), -9, "- | - - - - - - x x x x - - | - | - - - - - - - - - x x x", 0.6)
        .Drum(15..16, Tom, -6, "- - - - - - x x x x x x", -0.2)
        .Drum(16.., Cymbal, -17, "x | - | - | -", 0.3);
}
