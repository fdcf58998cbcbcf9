namespace Emberhop.Content;

/// <summary>Pitches as semitone numbers: 60 is "C4", middle C.</summary>
static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Of(string name) => InOctave(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>
    /// The root (1), third (3), fifth (5) or upper root (8) of a chord such as "C" or "F#m". The root is taken from the octave
    /// that starts at <paramref name="lowest"/>.
    /// </summary>
    public static int OfChord(string chord, string degree, int lowest)
    {
        int root = lowest + (InOctave(chord) - lowest % Octave + Octave) % Octave;
        return root + degree switch
        {
            "1" => 0,
            "3" => chord.EndsWith('m') ? 3 : 4,
            "5" => 7,
            "8" => Octave,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };
    }

    static int InOctave(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
