namespace Emberhop.Content;

/// <summary>The kinds of particle that effects are composed of. A size, speed or life is the greatest; particles vary below it.</summary>
static class EffectLayers
{
    public static Color[] Hues(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);

    /// <summary>Solid clouds that shoot out, hang, rise a little and shrink away.</summary>
    public static ParticleSystem Clouds(
        int count, Color[] colors, float size, float speed, float life, Emitter emitter, Color? endColor = null) =>
        new()
        {
            Burst = count,
            Sprite = EffectSprites.Cloud,
            Colors = colors,
            EndColor = endColor,
            Emitter = emitter,
            Size = UpTo(size),
            Speed = UpTo(speed),
            Life = UpTo(life),
            Drag = 5,
            Gravity = -2.5f,
            Spin = (20, 90),
            FadeOut = 0.1f,
        };

    /// <summary>Clouds that are left behind, <paramref name="rate"/> a second.</summary>
    public static ParticleSystem Stream(float rate, Color[] colors, float size, float life, Color endColor) => new()
    {
        Rate = rate,
        Sprite = EffectSprites.Cloud,
        Colors = colors,
        EndColor = endColor,
        Emitter = Emitter.Sphere(size / 8),
        Size = UpTo(size),
        Speed = UpTo(0.6f),
        Life = UpTo(life),
        Gravity = -2.5f,
        Spin = (20, 120),
        FadeOut = 0.1f,
    };

    /// <summary>A ring that widens to <paramref name="size"/> across.</summary>
    public static ParticleSystem Wave(Color color, float size, float life, bool liesFlat = true) => new()
    {
        Burst = 1,
        Sprite = ParticleSprites.Ring,
        Colors = [color],
        LiesFlat = liesFlat,
        Emitter = Emitter.Cone(0, 0.08f),
        Size = size / 4,
        EndSize = 4,
        Speed = 0,
        Life = life,
        FadeOut = 0.6f,
    };

    public static ParticleSystem Flash(float size) => new()
    {
        Burst = 1,
        Sprite = EffectSprites.Flash,
        Size = size / 2,
        EndSize = 2,
        Speed = 0,
        Life = 0.17f,
        Spin = 40,
        FadeOut = 0.25f,
    };

    public static ParticleSystem Stars(int count, float size, float speed) => new()
    {
        Burst = count,
        Sprite = EffectSprites.Star,
        Emitter = Emitter.Cone(100, 0.2f),
        Size = UpTo(size),
        Speed = UpTo(speed),
        Life = UpTo(0.65f),
        Drag = 4,
        Gravity = 4,
        Spin = (150, 400),
        FadeOut = 0,
    };

    /// <summary>Twinkles that start at a distance of <paramref name="from"/>.</summary>
    public static ParticleSystem Glints(int count, Color[] colors, float size, float speed, float from = 0.2f) => new()
    {
        Burst = count,
        Sprite = ParticleSprites.Sparkle,
        Colors = colors,
        Emitter = Emitter.Sphere(from),
        Size = UpTo(size),
        Speed = UpTo(speed),
        Life = UpTo(0.6f),
        Drag = 5,
        Gravity = -2,
        FadeOut = 0,
    };

    /// <summary>Heavy bits that fly up and fall back.</summary>
    public static ParticleSystem Thrown(int count, Sprite sprite, Color[] colors, float size, float speed, float spread = 55) => new()
    {
        Burst = count,
        Sprite = sprite,
        Colors = colors,
        Emitter = Emitter.Cone(spread, 0.3f),
        Size = UpTo(size),
        EndSize = 0.3f,
        Speed = UpTo(speed),
        Life = UpTo(0.95f),
        Gravity = 20,
        Spin = (100, 400),
        FadeOut = 0.1f,
    };

    static Between UpTo(float most) => (most * 0.65f, most);
}
