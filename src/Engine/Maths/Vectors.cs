namespace Emberhop.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The unit vector, or zero for a length of 1e-5 or less.</summary>
        public Vector3 Normalized => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>False if any part is NaN or infinite.</summary>
        public bool IsReal => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        public Vector3 DirectionTo(Vector3 other) => (other - v).Normalized;

        public Vector3 MovedToward(Vector3 target, float step) => v.DistanceTo(target) <= step ? target : v + v.DirectionTo(target) * step;
    }
}
