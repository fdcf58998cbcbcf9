namespace Emberhop.Engine;

/// <summary>The space that a view-projection matrix (with depth from 0 to 1) shows.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only if the box is wholly outside.</summary>
    public bool MayShow(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), bounds.Size / 2);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) >= 0;
    }

    /// <summary>
    /// For what is infinitely far, like a sky: false only if no direction within the angle of <paramref name="axis"/> whose
    /// cosine is <paramref name="cosineOfReach"/> is in view.
    /// </summary>
    public bool MayShowToward(Vector3 axis, float cosineOfReach)
    {
        if (cosineOfReach <= 0) return true;
        float sine = MathF.Sqrt(1 - cosineOfReach * cosineOfReach);
        return Faces(columns.W + columns.X) && Faces(columns.W - columns.X)
            && Faces(columns.W + columns.Y) && Faces(columns.W - columns.Y) && Faces(columns.Z);

        bool Faces(Vector4 plane) => Vector3.Dot(plane.AsVector3(), axis) >= -sine * plane.AsVector3().Length();
    }
}
