namespace Emberhop.Engine;

/// <summary>Movement over the surface of the mesh, from area to area.</summary>
static class Walking
{
    const float Stride = 0.1f;

    /// <summary>Moves by a level offset as far as the mesh allows, sliding along its edges.</summary>
    public static NavPoint Slide(this NavPoint point, Vector3 offset)
    {
        int strides = (int)(offset.Length() / Stride) + 1;
        for (int i = 0; i < strides; i++) point = Approach(point.Area, point.Position + offset / strides);
        return point;
    }

    /// <summary>Whether one can walk between the points in a straight line.</summary>
    public static bool Sees(this NavPoint point, NavPoint target)
    {
        const float tolerance = 0.02f, otherStorey = 1;
        Vector3 start = point.Position, direction = (target.Position - start).Flat.Normalized;
        for (float gone = 0, length = (target.Position - start).Flat.Length(); gone < length && point.Area != target.Area;)
        {
            gone = MathF.Min(length, gone + point.Area.RoomAhead(point.Position, direction) + Stride);
            var ahead = start + direction * gone;
            point = Approach(point.Area, ahead);
            if (Miss(point.Position, ahead) > tolerance * tolerance) return false;
        }
        return point.Area == target.Area || MathF.Abs(point.Position.Y - target.Position.Y) < otherStorey;
    }

    /// <summary>Goes through portals for as long as that gets nearer to a target which is at most a stride outside the area.</summary>
    static NavPoint Approach(NavArea area, Vector3 target)
    {
        var best = new NavPoint(area.Clamp(target), area);
        for (NavArea? searched = null; searched != best.Area && Miss(best.Position, target) > 0;)
        {
            searched = best.Area;
            foreach (ref readonly var portal in searched.Portals.AsSpan())
            {
                var reached = portal.To.Clamp(target);
                if (Miss(reached, target) < Miss(best.Position, target)) best = new(reached, portal.To);
            }
        }
        return best;
    }

    static float Miss(Vector3 point, Vector3 target) => (target - point).Flat.LengthSquared();
}
