namespace Emberhop.Content;

/// <summary>
/// Keeps a big sign from filling the view up close: nearer to the camera than <paramref name="nearest"/> metres, it shrinks as the
/// camera comes, and so looks no larger than it does from there.
/// </summary>
sealed class NearShrink(float nearest) : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        float distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        Transform.LocalScale = new(MathF.Min(1, distance / nearest));
    }
}
