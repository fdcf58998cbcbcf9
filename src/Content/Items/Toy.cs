namespace Emberhop.Content;

/// <summary>What the items share: a shiny finish and a few colours.</summary>
static class Toy
{
    public const uint Ink = 0x2A1740, White = 0xFFFFFF, Gold = 0xFFC928, Red = 0xF5384A, Orange = 0xFF8A1F;

    public const float Detail = 1.3f;

    const float CoarseShare = 0.6f;

    public static Material Plastic { get; } = new() { Gloss = 0.55f };

    /// <summary>An item's mesh, with a copy of less detail for where it looks small; it is built on first use.</summary>
    public static Lazy<ToyMesh> Mesh(Action<MeshBuilder> describe) =>
        new(() => new(MeshBuilder.Build(describe, Detail), MeshBuilder.Build(describe, Detail, CoarseShare)));

    public static Template Model(string name, Lazy<ToyMesh> mesh) => new(name, root => root.Add(mesh.Value.Renderer(Plastic)));

    /// <summary>Big eyes and rosy cheeks, in proportion to <paramref name="head"/>.</summary>
    public static void ToyFace(this MeshBuilder m, Ovoid head, uint iris, float height = 0)
    {
        float size = head.Radii.X / 0.42f;
        head.Wrap(m, face =>
        {
            face.Eye(iris).Scaled(size).At(0.18f * size, height, 0.012f);
            face.Spot(0.06f, 0.036f, 0xFF7FA0).Scaled(size).At(0.3f * size, height - 0.15f * size, 0.01f).Glowing(0.3f);
        }).Mirrored();
    }

    public static void ToySmile(this MeshBuilder m, Ovoid head, float height) => head.Wrap(m, face =>
    {
        face.Extrude(Outlines.Smooth(Outlines.Symmetric([(0, -0.1f), (0.06f, -0.07f), (0.085f, 0.01f), (0, 0)])), 0.01f, 0x6B1530)
            .At(0, height, 0.01f);
        face.Spot(0.036f, 0.022f, 0xFF7088).At(0, height - 0.06f, 0.02f).Glowing(0.3f);
    });
}

/// <summary>An item's mesh and its coarse copy.</summary>
sealed record ToyMesh(Mesh Fine, Mesh Coarse)
{
    public MeshRenderer Renderer(Material material, bool castsShadow = true) =>
        new(Fine, material) { Coarse = Coarse, CastsShadow = castsShadow };
}
