namespace Emberhop.Engine;

/// <summary>A line of outlined text that faces the camera, centred on its object: a name over a head.</summary>
public sealed class WorldLabel : QuadRenderer
{
    readonly TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>The font size, in metres.</summary>
    public float Height { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Lettering.UsualOutlineColor;

    public override void Draw(QuadBatch batch, Camera camera)
    {
        float height = Height * Transform.Scale.Y;
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        if (depth < camera.Near || height <= 0) return;

        // The atlas has no mipmaps, so the glyphs come in doubling sizes and the nearest one above is taken.
        float pixels = height * Screen.Height / (2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        float rasterised = Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(pixels))), 8, 128);
        var matrix = Matrix4x4.CreateScale(height) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        matrix.Translation = Transform.Position;

        block.Fit(Text, 1, new(float.PositiveInfinity), wraps: false);
        var style = new Lettering(Color, OutlineColor, Lettering.UsualOutline, 0, Align.Center, Align.Center);
        block.Draw(new(batch, matrix, TintFor(camera), rasterised), default, style);
    }
}
