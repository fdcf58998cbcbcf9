namespace Emberhop.Engine;

/// <summary>A streak along the way that its object has just come. It starts at the object, and by default tapers to a point.</summary>
public sealed class TrailRenderer : Ribbon
{
    /// <summary>A move longer than this in one tick is a jump to another place, and leaves no streak.</summary>
    const float LongestStep = 4;

    readonly List<Vector3> points = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>The seconds of travel that the trail covers.</summary>
    public float Seconds { get; set; } = 0.3f;

    public override void Draw(QuadBatch batch, Camera camera) => DrawAlong(points, batch, camera);

    protected override void OnLateFrame()
    {
        if (!Time.IsFlowing) return;
        if (points.Count > 0 && points[0].DistanceTo(Transform.Position) > LongestStep) points.Clear();
        points.Insert(0, Transform.Position);
        while (points.Count > Time.TicksIn(Seconds) + 1) points.RemoveAt(points.Count - 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }
}
