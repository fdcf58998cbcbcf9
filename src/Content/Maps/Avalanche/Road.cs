namespace Emberhop.Content;

/// <summary>How a slope's road is paved, fenced and lit.</summary>
/// <param name="Stones">Each stone is a mix of the two colours.</param>
/// <param name="Light">The colour of the pool that each lamp casts on the stones.</param>
sealed record Road(float Width, Paint Stones, uint Joints, uint Kerb, Prop Fence, Prop Lamp, uint Light)
{
    public const float LampSpacing = 8;
    const float Joint = 0.09f, LampReach = 4.6f;

    /// <summary>A stone's length along the road, and the range of its widths.</summary>
    public (float Length, float Narrowest, float Widest) Cut { get; init; } = (1.2f, 1.2f, 2);

    /// <summary>The colours of a strip down the middle, if there is one.</summary>
    public (uint Cloth, uint Hem)? Carpet { get; init; }

    /// <summary>Paves a stretch centred on the origin. Where it lies on the map decides where the lamplight falls.</summary>
    public void Pave(MeshBuilder m, float length, float fromZ, float toZ, Random random)
    {
        m.Plane(Width, length, Joints);
        m.Box(0.5f, 0.9f, length, Kerb).At(Width / 2 + 0.25f, 0, 0).Mirrored();

        int rows = (int)MathF.Ceiling(length / Cut.Length);
        for (int row = 0; row < rows; row++)
        {
            float along = (row + 0.5f) / rows;
            for (float x = -Width / 2, width; x < Width / 2 - 0.1f; x += width)
            {
                width = random.Between(Cut.Narrowest, Cut.Widest);
                if (Width / 2 - x - width < Cut.Narrowest / 2) width = Width / 2 - x;
                Vector3 centre = new(x + width / 2, 0, float.Lerp(fromZ, toZ, along));
                var stone = Color.Lerp(Stones.Bottom, Stones.Top, random.NextSingle());
                m.Plane(width - Joint, length / rows - Joint, stone).At(centre.X, 0.02f, (along - 0.5f) * length)
                    .Changed(corner => Lit(corner, corner.Position.Z < 0 ? stone.Darker(0.08f) : stone, centre + corner.Position));
            }
        }

        if (Carpet is not var (cloth, hem)) return;
        m.Plane(3.4f, length, cloth).At(0, 0.04f, 0);
        m.Plane(0.22f, length, hem).At(1.8f, 0.04f, 0).Mirrored().Glowing(0.4f);
    }

    Vertex Lit(Vertex corner, Color stone, Vector3 at)
    {
        Vector2 toLamp = new(Width / 2 - MathF.Abs(at.X), MathF.IEEERemainder(at.Z, LampSpacing) * 1.3f);
        float light = MathF.Max(0, 1 - toLamp.Length() / LampReach);
        return corner with { Color = Color.Lerp(stone, Color.Hex(Light), light * 0.85f).Packed, Glow = light * 0.8f };
    }
}
