namespace Emberhop.Content;

/// <summary>Keep large, plain faces from looking flat. They follow the world's axes, so they suit things that stand still.</summary>
public static class Finishes
{
    /// <summary>No highlight and no rim, which makes the pixels of large scenery cheaper.</summary>
    public static Material Matt { get; } = new() { Gloss = 0 };

    /// <summary>Soft patches and flecks: for grass, earth, stone and snow.</summary>
    public static Material Mottled => field ??= Detailed(metres: 12, uv =>
    {
        float patches = TilingNoise.Hills(uv, 7, seed: 1) * 0.7f + TilingNoise.Hills(uv, 17, seed: 2) * 0.3f;
        float flecks = TilingNoise.Smooth((TilingNoise.Hills(uv, 48, seed: 3) - 0.84f) / 0.08f);
        float terraces = TilingNoise.Smooth((patches - 0.4f) / 0.04f) + TilingNoise.Smooth((patches - 0.6f) / 0.04f);
        return 0.95f + 0.042f * terraces + 0.05f * flecks;
    });

    static Material Detailed(float metres, Func<Vector2, float> brightness) => new()
    {
        Shader = Shader.Triplanar,
        Gloss = 0,
        [TextureProperty.Detail] =
            new(new Texture(256, 256) { Repeats = true }.Paint(uv => Color.White.Darker(1 - brightness(uv) / 2)), 1 / metres),
    };
}
