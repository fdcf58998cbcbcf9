namespace Emberhop.Content;

/// <summary>
/// A spiked roller under a fence of beams, carried by two scowling towers. It is open, since the camera looks through it.
/// </summary>
static class ChasingWall
{
    /// <summary>The beams' width as they are modelled; they are stretched to the width of their course.</summary>
    const float Width = 20;

    /// <summary>A tower keeps its shape at any width: only the beams stretch.</summary>
    static Mesh Tower => field ??= MeshBuilder.Build(tower =>
    {
        tower.Box(3, 9, 3, (0x2A1440, 0x6A2A78), round: 0.5f).At(0, 2.5f, 0);
        tower.Cone(0.5f, 1.8f, 0xFFF0D8).At(1, 7.6f, 0).Turned(0, 0, -18).Mirrored();
        tower.Extrude([(0.2f, 4.9f), (1.2f, 5), (1.2f, 5.9f)], 3.1f, 0xFFE23A).Mirrored().Glowing();
        tower.Box(2.2f, 1.1f, 3.08f, 0xFF3A1E).At(0, 3.6f, 0).Glowing();
        tower.Extrude([(-0.25f, 4.15f), (0.25f, 4.15f), (0, 3.5f)], 3.16f, 0xFFFFFF).At(-0.75f, 0, 0).Row(4, 0.5f, 0, 0);
    });

    static Mesh Beams => field ??= MeshBuilder.Build(m => m.Box(Width, 0.07f, 0.07f, 0xFF2A3C).At(0, 2.4f, 0).Row(4, 0, 0.9f, 0).Glowing());

    /// <summary>Made for its width, so that its spikes keep their shape.</summary>
    static Mesh Roller(float width)
    {
        int bands = Math.Max(2, (int)MathF.Round(width / 2));
        float spacing = width / bands, first = spacing / 2 - width / 2;
        return MeshBuilder.Build(m => m.Group(drum =>
        {
            drum.Cylinder(0.65f, width, 0x3A1A50);
            drum.Cylinder(0.7f, 0.4f, 0xFF3A1E).At(0, first, 0).Row(bands, 0, spacing, 0).Glowing(0.8f);
            drum.Group(ring => ring.Cone(0.28f, 0.7f, (0x8E96B4, 0xFFFFFF)).Turned(90, 0, 0).At(0, 0, 0.95f).Sides(5).Around(6))
                .At(0, first + spacing / 2, 0).Row(bands - 1, 0, spacing, 0);
        }).Turned(0, 0, 90), detail: 0.7f);
    }

    public static void AddTo(GameObject root, float from, float to, float width, float speed)
    {
        var wall = root.Child("Wall", new(0, 0, from));
        wall.Layer = Layer.Hazard;
        var looks = wall.Child("Looks");
        looks.Layer = Layer.Hazard;
        foreach (int side in (int[])[-1, 1]) looks.Child("Tower", new(side * (width / 2 + 1.5f), 0, -1)).Add(new MeshRenderer(Tower));
        looks.Child("Beams").With(new MeshRenderer(Beams)).Transform.LocalScale = new(width / Width, 1, 1);
        looks.Child("Roller", new(0, 1.05f, -1)).With(new MeshRenderer(Roller(width))).Add(new Turning(new(260, 0, 0)));
        Fx.Embers(new(width, 1, 5)).AddTo(wall, new(0, 0, 2));
        wall.Add(new BoxCollider { Size = new(width + 6, 9, 2), Center = new(0, 4, -1), IsTrigger = true });
        wall.Add(new WallControl { speed = speed, target = root.Child("Wall's end", new(0, 0, to)).Transform });
    }
}
