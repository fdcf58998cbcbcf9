namespace Emberhop.Content;

/// <summary>Patterns over a texture's UVs that join up at its edges.</summary>
static class TilingNoise
{
    /// <summary>Smooth hills and hollows from 0 to 1, <paramref name="cells"/> across.</summary>
    public static float Hills(Vector2 uv, int cells, int seed = 0)
    {
        var at = uv * cells;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (across, down) = (Smooth(at.X - x), Smooth(at.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, cells, seed), Hash(x + 1, y, cells, seed), across),
            float.Lerp(Hash(x, y + 1, cells, seed), Hash(x + 1, y + 1, cells, seed), across),
            down);
    }

    /// <summary>
    /// Rounded plates, <paramref name="cells"/> across: about 0 in the cracks between them, up to about 0.8 in their middles.
    /// </summary>
    public static float Plates(Vector2 uv, int cells)
    {
        const float sharpness = 7;
        var at = uv * cells;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        float nearest = 0, all = 0;
        for (int i = 0; i < 9; i++)
        {
            var (column, row) = (x + i % 3 - 1, y + i / 3 - 1);
            var center = new Vector2(column + 0.15f + 0.7f * Hash(column, row, cells, 1), row + 0.15f + 0.7f * Hash(column, row, cells, 2));
            float closeness = MathF.Exp(-sharpness * Vector2.Distance(at, center));
            (nearest, all) = (MathF.Max(nearest, closeness), all + closeness);
        }
        return MathF.Log(nearest / (all - nearest)) / sharpness;
    }

    /// <summary>Eases from 0 to 1 as <paramref name="t"/> goes from 0 to 1, and holds beyond.</summary>
    public static float Smooth(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    static float Hash(int x, int y, int period, int seed)
    {
        uint bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
