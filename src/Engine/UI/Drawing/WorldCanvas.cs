namespace Emberhop.Engine;

/// <summary>
/// The root of a piece of UI that stands in the world. It reads right when seen along its forward axis, and takes no presses.
/// </summary>
public sealed class WorldCanvas : QuadRenderer
{
    readonly CanvasPainter painter = new();

    /// <summary>How finely its text and art are rasterised.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public bool FacesCamera { get; set; }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        var view = Matrix4x4.Identity;
        if (FacesCamera)
        {
            var turn = camera.Transform.Rotation * Quaternion.Conjugate(Transform.Rotation);
            view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(turn);
            view.Translation += Transform.Position;
        }
        painter.PaintWorld(this, batch, view);
    }
}
