namespace Emberhop.Content;

/// <summary>An instrument's place in a mix: its level in decibels, its pan, and whether its notes echo from side to side.</summary>
sealed record Musician(Instrument Instrument, double Level, double Pan = 0, bool Echoes = false);

/// <summary>
/// A piece in four-four that loops. Its parts are written in <see cref="Notation"/>, and each is repeated through its range of bars.
/// </summary>
/// <param name="chords">One chord for each bar.</param>
/// <param name="swing">How late the off-beats come, as a share of a beat.</param>
sealed class Song(double beatsPerMinute, string chords, double swing = 0)
{
    const int BeatsPerBar = 4;
    const double Level = -16;

    readonly string[] progression = Notation.Steps(chords);
    readonly List<Action<Tape>> parts = [];

    public double Seconds => progression.Length * BeatsPerBar * Beat;

    double Beat => 60 / beatsPerMinute;

    /// <summary>A line of named notes, moved by whole <paramref name="octaves"/>.</summary>
    public Song Melody(Range bars, Musician musician, string line, int octaves = 0) =>
        Part(bars, musician, line, (symbol, _) => Pitch.Of(symbol) + octaves * Pitch.Octave);

    /// <summary>A line of chord degrees that follows the progression, with no root below the note <paramref name="lowest"/>.</summary>
    public Song Backing(Range bars, Musician musician, string lowest, string line) =>
        Part(bars, musician, line, (degree, chord) => Pitch.OfChord(chord, degree, Pitch.Of(lowest)));

    /// <summary>A line in which every <c>x</c> is a stroke.</summary>
    public Song Drum(Range bars, Func<float[]> drum, double level, string line, double pan = 0) =>
        Part(bars, new((_, _) => drum(), level, pan), line, (_, _) => 0);

    public float[] Record()
    {
        var tape = new Tape(Seconds, loops: true);
        foreach (var part in parts) part(tape);
        return tape.Reverb(1.3, 0.2f).Master(Level);
    }

    Song Part(Range bars, Musician musician, string line, Func<string, string, int> pitchOf)
    {
        parts.Add(tape =>
        {
            Dictionary<(int Pitch, double Length), float[]> recorded = [];
            foreach (var note in Repeated(line, bars))
            {
                var key = (Pitch: pitchOf(note.Symbol, progression[(int)note.Start]), note.Length);
                if (!recorded.TryGetValue(key, out var sound))
                {
                    recorded[key] = sound = musician.Instrument(Pitch.Hertz(key.Pitch), note.Length * BeatsPerBar * Beat);
                }
                Lay(tape, musician, sound, note.Start * BeatsPerBar);
            }
        });
        return this;
    }

    IEnumerable<WrittenNote> Repeated(string line, Range bars)
    {
        var (first, count) = bars.GetOffsetAndLength(progression.Length);
        for (int bar = 0; bar < count; bar += Notation.Bars(line).Length)
        {
            foreach (var note in Notation.Read(line).Where(note => bar + note.Start < count))
            {
                yield return note with { Start = first + bar + note.Start };
            }
        }
    }

    void Lay(Tape tape, Musician musician, float[] sound, double beat)
    {
        // Off-beats come a little late and a little soft, as they do from a person.
        double offBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        double at = (beat + swing * offBeat) * Beat, level = musician.Level - 2 * offBeat;
        tape.Add(sound, at, level, musician.Pan);
        if (!musician.Echoes) return;

        double delay = (swing > 0 ? 1 : 0.75) * Beat;
        tape.Add(sound, at + delay, level - 13, -0.8).Add(sound, at + 2 * delay, level - 19, 0.8);
    }
}
