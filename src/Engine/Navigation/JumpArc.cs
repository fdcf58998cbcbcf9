namespace Emberhop.Engine;

/// <summary>The way of a walker's feet across a link. It is the same curve in both directions.</summary>
readonly record struct JumpArc(Vector3 Start, Vector3 End)
{
    /// <summary>How far the arc rises above its higher end.</summary>
    public const float Lift = 0.8f;

    const float Gravity = 24;

    /// <summary>The time that a thrown body would take.</summary>
    public float Seconds => (RootOfDepth(Start) + RootOfDepth(End)) * MathF.Sqrt(2 / Gravity);

    float Peak => MathF.Max(Start.Y, End.Y) + Lift;

    public Vector3 At(float progress)
    {
        float root = float.Lerp(-RootOfDepth(Start), RootOfDepth(End), progress);

        // A steep jump makes its way forward at the upper end, so that it clears the lip of the ledge.
        float steepness = Math.Clamp((End.Y - Start.Y) / MathF.Max((End - Start).Flat.Length(), 0.01f), -1, 1);
        float forward = progress - steepness * progress * (1 - progress);
        return Vector3.Lerp(Start, End, forward).WithY(Peak - root * root);
    }

    float RootOfDepth(Vector3 end) => MathF.Sqrt(Peak - end.Y);
}
