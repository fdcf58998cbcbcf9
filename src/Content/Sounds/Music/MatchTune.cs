/*
 * Composes the looping match tune in 24 bars: verse, climb and chorus, eight bars each, with more
 * parts joining at bars 8 and 16. Each section's notes must keep to its own eight chords in the
 * list, since melodies are not fitted to the chords.
 */
using static Emberhop.Content.Instruments;
using static Emberhop.Content.Percussion;

namespace Emberhop.Content;

/// <summary>The match's tune: a chase in E minor. The riff twice, the second time doubled, then a chorus for the brass.</summary>
static class MatchTune
{
    const string Chords = "Em C G D Em C G D   Em C G D Em C Am B   C D Bm Em Am D G B";

    const string Riff = """
        E5 . - E5 G5 . B5 . | C6 . B5 G5 . E5 G5 . | D5 . - D5 G5 . B5 . | A5 . G5 F#5 . D5 F#5 . |
        E5 . - E5 G5 . B5 . | E6 . D6 C6 . B5 G5 . |
        """;

    const string Verse = Riff + "B5 . A5 G5 . D5 G5 B5 | A5 . . . - A5 G5 F#5";
    /// <summary>
    /// The climb leaves the verse after the shared six bars, and its D#5 belongs to the B chord
    /// that stands in bar 15, where the verse has D in bar 7.
    /// </summary>
    const string Climb = Riff + "A5 . C6 B5 . A5 G5 A5 | B5 . . . D#5 F#5 A5 B5";

    const string Chorus = """
        C6 . . B5 . . G5 . | A5 . . F#5 . . D5 . | B5 . . A5 . . F#5 . | G5 . F#5 . E5 . G5 B5 |
        C6 . . B5 . . A5 . | D6 . . C6 . . A5 . | B5 . D6 . G6 . D6 . | D#6 . B5 . F#5 . D#5 .
        """;

    /// <summary>
    /// The marks of a bar share its length evenly, so sixteen run twice as fast as eight. In the
    /// last bar of each eight the toms strike marks 8, 10 and 11, counted from 0, and the second
    /// snare line answers on 13, 14 and 15, leading to the cymbal on the next bar.
    /// </summary>
    public static Song Compose() => new Song(150, Chords)
        .Melody(0..16, new(Lead, -2, Echoes: true), $"{Verse} | {Climb}", octaves: -1)
        .Melody(8..16, new(Xylophone, -5, 0.35), Climb)
        .Melody(16.., new(Brass, -2, -0.15, Echoes: true), Chorus, octaves: -1)
        .Melody(16.., new(Chime, -8, 0.35), Chorus)
        .Backing(0..16, new(Blip, -13, -0.55), "G3", "- 1+3+5 - 1+3+5 - 1+3+5 - 3+5+8")
        .Backing(8.., new(Blip, -15, 0.6), "E4", "1 3 5 8 5 3 5 8 1 3 5 8 5 8 5 3")
        .Backing(16.., new(Strings, -15, -0.5), "E3", "1+3+5+8")
        .Backing(0..16, new(SynthBass, -4), "B1", "1 1 8 1 1 8 1 5")
        .Backing(16.., new(SynthBass, -4), "B1", "1 8 1 8 1 8 5 8")
        .Drum(.., Kick, -2, "x x x x")
        .Drum(.., Snare, -7, "- x - x")
        .Drum(16.., Clap, -10, "- x - x", -0.25)
        .Drum(.., Hat, -21, "x - - x x - - x x - - x x - - x", -0.35)
        .Drum(.., OpenHat, -19, "- x - x - x - x", 0.35)
        .Drum(.., Tom, -7, "- | - | - | - | - | - | - | - - - - - - - - x - x x - - - -", 0.3)
        .Drum(.., Snare, -10, "- | - | - | - | - | - | - | - - - - - - - - - - - - - x x x", -0.2)
        .Drum(.., Cymbal, -14, "x | - | - | - | - | - | - | -", -0.3);
}
