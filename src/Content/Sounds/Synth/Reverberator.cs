namespace Emberhop.Content;

/// <summary>Reverberation: eight delay lines that feed one another and lose their treble as they go. The bass stays dry.</summary>
sealed class Reverberator
{
    const float BassFollow = MathF.Tau * 350 / Signal.Rate;
    const float TrebleKept = 0.6f;

    /// <summary>Primes, so that the echoes never line up.</summary>
    static readonly int[] Lengths = [601, 773, 1009, 1229, 1499, 1811, 2129, 2503];

    readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    readonly float[] dulled = new float[Lengths.Length];
    readonly float[] feedback;
    int frame;
    float bass;

    /// <param name="seconds">How long a sound takes to die away.</param>
    public Reverberator(double seconds) =>
        feedback = [.. Lengths.Select(length => Loudness.Gain(-60.0 * length / Signal.FramesIn(seconds)))];

    /// <summary>Takes the next dry sample and gives the room's answer, left and right.</summary>
    public Vector2 Answer(float dry)
    {
        // Keeps the tail out of the tiny numbers that processors are slow at.
        const float hiss = 1e-12f;
        bass += (dry + hiss - bass) * BassFollow;

        float sum = 0;
        for (int i = 0; i < lines.Length; i++) sum += dulled[i] += (lines[i][frame % Lengths[i]] * feedback[i] - dulled[i]) * TrebleKept;

        float shared = dry - bass + hiss - sum * 2 / lines.Length;
        for (int i = 0; i < lines.Length; i++) lines[i][frame % Lengths[i]] = dulled[(i + 1) % lines.Length] + shared;
        frame++;
        return new Vector2(dulled[0] - dulled[2] + dulled[5] - dulled[7], dulled[1] - dulled[3] + dulled[4] - dulled[6]) / 2;
    }
}
