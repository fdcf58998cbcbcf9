namespace Emberhop.Engine;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleSprites
{
    const int Pixels = 64;

    /// <summary>A glow that fades from its middle.</summary>
    public static Sprite Soft { get; } = new Drawn(nameof(Soft), at => White(MathF.Pow(MathF.Max(0, 1 - at.LengthSquared()), 2.5f)));

    /// <summary>A solid ball, lit from above: cartoon smoke, dust and drops.</summary>
    public static Sprite Puff { get; } = new Drawn(nameof(Puff), at =>
        Inside(0.94f - at.Length()).Darker(0.2f * Math.Clamp((at - new Vector2(-0.25f, -0.35f)).Length() * 2.2f - 1.6f, 0, 1)));

    /// <summary>A glint with four points.</summary>
    public static Sprite Sparkle { get; } = new Drawn(nameof(Sparkle), at =>
        Inside((0.97f - MathF.Pow(MathF.Abs(at.X), 0.6f) - MathF.Pow(MathF.Abs(at.Y), 0.6f)) / 2));

    /// <summary>A shock wave: sharp outside, fading inward.</summary>
    public static Sprite Ring { get; } = new Drawn(nameof(Ring), at =>
        White(Inside(0.94f - at.Length()).A * MathF.Pow(MathF.Min(1, at.Length() / 0.86f), 7)));

    public static Sprite Confetti { get; } = new Drawn(nameof(Confetti), at =>
        Inside(MathF.Min(0.85f - MathF.Abs(at.X), 0.5f - MathF.Abs(at.Y))));

    static Color White(float alpha) => Color.White.WithAlpha(Math.Clamp(alpha, 0, 1));

    static Color Inside(float depth) => White(0.5f + depth * Pixels / 2);

    /// <summary><paramref name="paint"/> is given points from (-1, -1) at the top left to (1, 1).</summary>
    sealed class Drawn(string name, Func<Vector2, Color> paint) : Sprite(name, new(Pixels))
    {
        Texture? texture;

        public override TextureRegion At(float pixelsPerUnit) => TextureRegion.Whole(texture ??= Paint());

        Texture Paint() => new Texture(Pixels, Pixels) { Mipmapped = true }.Paint(uv => paint(uv * 2 - Vector2.One));
    }
}
