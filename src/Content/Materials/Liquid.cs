using static Emberhop.Game.QuillonStudioAnimateTexture;

namespace Emberhop.Content;

/// <summary>A flowing, self-lit surface: dark plates adrift between bright veins.</summary>
public sealed class Liquid(Color plate, Color body, Color bright, Color vein)
{
    public static Liquid Lava { get; } = new(Color.Hex(0xD2261C), Color.Hex(0xFF5E12), Color.Hex(0xFFA51E), Color.Hex(0xFFEC78));

    /// <summary>Laid out in world space, so it fits any mesh. It stands still unless it is put on with <see cref="Pour"/>.</summary>
    public Material Material => field ??= new()
    {
        Shader = Shader.Triplanar,
        Unlit = true,
        Ripple = 0.09f,
        [TextureProperty.Main] = new(new Texture(256, 256) { Repeats = true }.Paint(ColorAt), Tiling: 1 / 21f),
        [TextureProperty.Normal] = new(Ripples, Tiling: 1 / 41f),
    };

    /// <summary>A plane that reaches into the fog on all sides.</summary>
    public static Mesh Horizon => field ??= MeshBuilder.Build(m => m.Plane(900, 900, Color.White, cells: 6));

    static Texture Ripples => field ??= new Texture(128, 128) { Repeats = true }
        .Paint(uv => new(TilingNoise.Hills(uv, 6, seed: 3), TilingNoise.Hills(uv, 6, seed: 4), 1));

    /// <summary>Makes <paramref name="surface"/> a sea that reaches the horizon and lights the world from below.</summary>
    public GameObject Sea(GameObject surface) => Pour(surface, Horizon).With(new UnderGlow { Color = Color.Lerp(body, bright, 0.2f) });

    /// <summary>Shows <paramref name="mesh"/> (which should be white) flowing.</summary>
    public GameObject Pour(GameObject surface, Mesh mesh) => surface
        .With(new MeshRenderer(mesh, Material) { CastsShadow = false })
        .With(new QuillonStudioAnimateTexture
        {
            texturesToAnimate =
            [
                new() { texture = QuillonStudioTexture.MainTexture, speed = new(0.008f, -0.012f) },
                new() { texture = QuillonStudioTexture.NormalMap, speed = new(-0.014f, 0.009f) },
            ],
        });

    Color ColorAt(Vector2 uv)
    {
        float heat = TilingNoise.Hills(uv, 3, seed: 5), grain = TilingNoise.Hills(uv, 22, seed: 6) - 0.5f;
        float depth = TilingNoise.Plates(uv, 6) + (0.72f - heat) * 0.15f + grain * 0.05f;
        var color = Color.Lerp(vein, bright, TilingNoise.Smooth((depth + 0.03f) / 0.08f));
        color = Color.Lerp(color, body, TilingNoise.Smooth((depth - 0.05f) / 0.15f));
        float cooled = 0.55f * TilingNoise.Smooth((depth - 0.23f) / 0.04f) + 0.45f * TilingNoise.Smooth((depth - 0.25f) / 0.25f);
        color = Color.Lerp(color, plate, cooled);
        return color.Darker(0.12f * TilingNoise.Smooth((depth + grain * 0.25f - 0.46f) / 0.05f));
    }
}
