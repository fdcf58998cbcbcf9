namespace Emberhop.Engine;

/// <summary>A band along points in the world, turned to the camera, that changes in width and colour from its start to its end.</summary>
public abstract class Ribbon : QuadRenderer
{
    public float Width { get; set; } = 0.2f;

    /// <summary>By default, the <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>By default, the <see cref="Color"/>.</summary>
    public Color? EndColor { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    static Texture SoftEdges =>
        field ??= new Texture(32, 1).Paint(uv => Color.White.WithAlpha(MathF.Min(1, 6 * MathF.Min(uv.X, 1 - uv.X) - 0.09f)));

    protected void DrawAlong(List<Vector3> points, QuadBatch batch, Camera camera)
    {
        if (points.Count < 2) return;
        var from = EdgesAt(points, 0, camera);
        for (int i = 1; i < points.Count; i++)
        {
            var to = EdgesAt(points, i, camera);
            batch.Add(SoftEdges, from.Left, from.Right, to.Right, to.Left, Blend);
            from = to;
        }
    }

    (QuadVertex Left, QuadVertex Right) EdgesAt(List<Vector3> points, int index, Camera camera)
    {
        float along = index / (points.Count - 1f);
        var heading = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        var side =
            Vector3.Cross(heading, camera.Transform.Position - points[index]).Normalized * float.Lerp(Width, EndWidth ?? Width, along) / 2;
        uint color = (Color.Lerp(Color, EndColor ?? Color, along) * Tint).Packed;
        return (new(points[index] - side, Vector2.Zero, color), new(points[index] + side, Vector2.One, color));
    }
}
