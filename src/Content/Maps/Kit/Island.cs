namespace Emberhop.Content;

/// <summary>A piece of ground that has been placed; further calls furnish it.</summary>
public readonly record struct Island(MapSketch Map, Vector3 Top, Footprint Shape, Theme Theme)
{
    public Island WithCheckpoint()
    {
        Map.Checkpoint(Top);
        return this;
    }

    /// <summary>Puts a prop at an offset from the middle.</summary>
    public Island With(Prop prop, float x, float z, float scale = 1, float? yaw = null)
    {
        Map.Place(prop, Top + new Vector3(x, 0, z), scale, yaw);
        return this;
    }

    /// <summary>One of the theme's plants, in the far corner on the side away from the map's middle, where it hides no route.</summary>
    public Island WithPlant()
    {
        float reach = Shape.IsRound ? 0.35f : 0.5f, side = Top.X < 0 ? -1 : 1;
        return With(Map.Random.Pick(Theme.Plants), side * (Shape.Width * reach - 0.7f), Shape.Depth * reach - 0.7f,
            Map.Random.Between(0.85f, 1.15f));
    }

    /// <summary>Props all round the edge, facing inward, wherever <paramref name="where"/> accepts the offset.</summary>
    public Island WithBorder(Prop prop, float spacing, Func<Vector3, bool>? where = null)
    {
        var last = new Vector3(float.MaxValue, 0, 0);
        foreach (var (at, outward) in Shape.Grown(-0.45f).Rim(spacing))
        {
            if (where?.Invoke(at) == false || at.DistanceTo(last) < spacing / 2) continue;
            With(prop, at.X, at.Z, yaw: Quaternion.Facing(-outward).ToEuler().Y);
            last = at;
        }
        return this;
    }

    /// <summary>
    /// Props on the front and the sides, <paramref name="drop"/> below the top, wherever <paramref name="where"/> accepts the offset.
    /// </summary>
    public Island WithHangings(Prop prop, float spacing, float drop, Func<Vector3, bool>? where = null)
    {
        var last = new Vector3(float.MaxValue, 0, 0);
        foreach (var (at, outward) in Shape.Rim(spacing))
        {
            if (outward.Z > 0.3f || Shape.IsNearCorner(at) || where?.Invoke(at) == false || at.DistanceTo(last) < spacing * 0.8f) continue;
            Map.Litter(Top + at + Vector3.Down * drop, m => m.Add(prop.Mesh)).Turned(Quaternion.Facing(-outward));
            last = at;
        }
        return this;
    }

    public Island WithBots(params ReadOnlySpan<(float X, float Z)> spots)
    {
        foreach (var (x, z) in spots) Map.Bot(Top + new Vector3(x, 0, z));
        return this;
    }
}
