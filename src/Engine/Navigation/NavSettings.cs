namespace Emberhop.Engine;

/// <summary>The size and the reach of the walker that a <see cref="NavMesh"/> is baked for.</summary>
public sealed record NavSettings
{
    /// <summary>How far the mesh keeps from edges and walls.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>The headroom that a floor needs.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>The highest step that is walked rather than jumped.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>Degrees.</summary>
    public float MaxSlope { get; init; } = 46;

    /// <summary>The highest ledge that a link leads up to.</summary>
    public float MaxClimb { get; init; } = 3.1f;

    /// <summary>The deepest drop that a link leads down.</summary>
    public float MaxDrop { get; init; } = 6;

    /// <summary>The widest gap, from edge to edge, that a link crosses.</summary>
    public float MaxGap { get; init; } = 4;
}
