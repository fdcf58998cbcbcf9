namespace Emberhop.Content;

/// <summary>The build that every character shares, measured from the ground between its feet. Limbs are those on its right.</summary>
static class Figure
{
    public const float ArmLength = 0.37f;

    public static readonly Ovoid Body = new(new(0, 0.66f, 0), new(0.34f, 0.34f, 0.29f), Squareness: 2.3f);
    public static readonly Ovoid Skull = new(Vector3.Zero, new(0.5f, 0.43f, 0.45f), Squareness: 2.25f);

    public static readonly Vector3 Hips = new(0, 0.5f, 0);
    public static readonly Vector3 Thigh = new(0.16f, 0.46f, 0);
    public static readonly Vector3 Shoulder = new(0.265f, 0.815f, 0);
    public static readonly Vector3 Neck = new(0, 0.98f, 0);
    public static readonly Vector3 HeadCenter = new(0, 1.345f, 0);
}
