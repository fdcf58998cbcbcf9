namespace Emberhop.Content;

/// <summary>How one sound effect is made: its length, its loudness in decibels, and what is laid onto its tape.</summary>
sealed record SoundRecipe(string Name, double Seconds, double Level, Action<Tape> Lay, bool Loops = false)
{
    /// <summary>For what goes on and on, under everything else.</summary>
    public const double Faint = -28;

    /// <summary>For what is heard many times a minute.</summary>
    public const double Soft = -22;

    public const double Normal = -18;

    /// <summary>For the big moments.</summary>
    public const double Loud = -15;

    public AudioClip Clip { get; } = new(Name, Seconds, () =>
    {
        var tape = new Tape(Seconds, Loops);
        Lay(tape);
        return tape.Master(Level);
    });
}
