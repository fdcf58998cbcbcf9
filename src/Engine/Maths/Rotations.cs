namespace Emberhop.Engine;

/// <summary>Angles are degrees. Euler angles apply z, then x, then y; a positive yaw turns +z toward +x.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>The rotation without roll whose forward axis is <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);

        /// <summary>Yaw and roll between -180 and 180, pitch between -90 and 90.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            var radians = MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(-MathF.CopySign(MathF.PI / 2, m.M32), MathF.Atan2(-m.M13, m.M11), 0);
            return Vector3.RadiansToDegrees(radians);
        }

        public Quaternion TurnedToward(Quaternion target, float degrees)
        {
            float angle = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(q, target)))));
            return angle <= degrees ? target : Quaternion.Slerp(q, target, degrees / angle);
        }
    }
}
