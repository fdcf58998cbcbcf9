/*
 * Draws a ribbon through caller-supplied world points, read afresh at each draw.
 */
namespace Emberhop.Engine;

public sealed class LineRenderer : Ribbon
{
    /// <summary>In world space.</summary>
    public List<Vector3> Points { get; init; } = [];

    public override void Draw(QuadBatch batch, Camera camera) => DrawAlong(Points, batch, camera);
}
