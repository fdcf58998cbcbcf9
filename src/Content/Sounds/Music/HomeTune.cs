/*
 * Composes the looping home tune from three eight-bar sections over a list of 24 chords. Melodies
 * are fixed notes, while the numbers in the backing patterns are tones of the current bar's chord.
 * A changed chord therefore moves the backing but not the tune above it, and the two must be
 * edited together.
 */
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Percussion;

namespace Emberhop.Content;

/// <summary>The home screen's tune: a lazy island shuffle in C major. A verse, the verse answered, and a bridge for the flute.</summary>
static class HomeTune
{
    const string Chords = "C Am F G C Am Dm G   C Am F G Em Am G C   F G Em Am Dm Em F G";

    const string Hook = "E5 G5 - C6 . G5 E5 G5 | A5 . - E5 . . C5 D5 | F5 A5 - C6 . A5 F5 A5 | G5 . - D5 . . - - |";
    const string Verse = Hook + "E5 G5 - C6 . G5 E5 G5 | A5 . C6 E6 . D6 C6 A5 | F5 . A5 D6 . C6 A5 F5 | G5 . B5 . D6 . - -";
    /// <summary>
    /// The fifth bar has B5 where the verse has C6, because its chord is Em here and C there. The
    /// tune ends on C6 and then falls silent, and the chime given to bar 15 alone fills that space.
    /// </summary>
    const string Answer = Hook + "E5 G5 - B5 . G5 E5 G5 | A5 . C6 E6 . D6 C6 A5 | G5 . D6 . B5 G5 A5 B5 | C6 . . . - - - -";

    /// <summary>
    /// Its last bar runs down through B5, G5, F5 and D5 over the G chord, which leads back to the C
    /// of bar 0.
    /// </summary>
    const string Bridge = """
        A5 . . G5 F5 . C5 . | B4 . D5 . G5 . . . | G5 . . F5 E5 . B4 . | C5 . E5 . A5 . . . |
        F5 . . E5 D5 . A5 . | G5 . . E5 G5 . B5 . | C6 . . A5 C6 . D6 . | D6 . . . B5 G5 F5 D5
        """;

    public static Song Compose() => new Song(116, Chords, swing: 0.07)
        .Melody(0..8, new(Marimba, 0, Echoes: true), Verse)
        .Melody(8..16, new(SteelPan, -1, 0.1, Echoes: true), Answer)
        .Melody(8..16, new(Marimba, -7, -0.4), Answer, octaves: -1)
        .Melody(16.., new(Flute, -4, Echoes: true), Bridge)
        .Melody(0..16, new(Chime, -13, 0.6), "- | - | - | - - - - - G6 B6 D7 | - | - | - | -")
        .Melody(15..16, new(Chime, -11, 0.6), "- - - E6 G6 C7 - -")
        .Backing(.., new(Ukulele, -10, -0.5), "G3", "- 1+3+5 - 1+3+5 - 3+5+8 1+3+5 3+5+8")
        .Backing(16.., new(Marimba, -10, 0.55), "C4", "1 5 8 5 3 5 8 5")
        .Backing(8.., new(Strings, -19, 0.4), "G3", "1+3+5")
        .Backing(.., new(RoundBass, -2), "F2", "1 . - 1 5 . 3 - | 1 . - 1 5 - 8 5")
        .Drum(.., Kick, -2, "x - - - x - - - | x - - x x - - -")
        .Drum(8.., Clap, -11, "- x - x", 0.15)
        .Drum(.., () => Knock(900), -14, "x - - x - - x - | - - x - x - - -", -0.3)
        .Drum(.., Shaker, -17, "x x x x x x x x", 0.5)
        .Drum(.., () => Thud(420, 300, 0.14), -10, "- | - | - | - | - | - | - | - - - - x x - x", -0.4)
        .Drum(8.., Cymbal, -19, "x | - | - | - | - | - | - | -", 0.3);
}
