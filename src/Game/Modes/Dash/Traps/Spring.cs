/*
 * Animates the coil's height in two phases. A subclass sets isFireUp, OnFrame stretches the coil
 * to full height and calls OnExtended, and then it sinks back to the compressed scale.
 */
namespace Emberhop.Game;

/// <summary>A coil that shoots up when it is fired, and sinks back five times as slowly.</summary>
public abstract class Spring : Component
{
    public const float SPRING_COMPRESSED_VAL = 0.1372936f;

    public static readonly Vector3 CompressSpringVector = new(1, SPRING_COMPRESSED_VAL, 1);

    static readonly Vector3 extended = new(1, 0.5f, 1);

    public required Transform springObj;

    /// <summary>The seconds that sinking back takes.</summary>
    public float compressSpringSpeed = 1;

    protected bool isFireUp;

    bool isCompressSpring;

    /// <summary>
    /// The height changes by 0.5 - 0.137 = 0.363, so with the default of 1 second it sinks at 0.363
    /// a second and shoots up in 0.2 seconds.
    /// </summary>
    float compressSpeed => CompressSpringVector.DistanceTo(extended) / compressSpringSpeed;

    protected virtual void OnExtended() { }

    protected override void OnFrame()
    {
        float step = compressSpeed * Time.Delta;
        if (isFireUp && Reaches(extended, 5 * step))
        {
            (isFireUp, isCompressSpring) = (false, true);
            OnExtended();
        }
        if (isCompressSpring && Reaches(CompressSpringVector, step)) isCompressSpring = false;
    }

    /// <summary>
    /// Drops a half-finished movement, so the coil is compressed and at rest when it is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => (isFireUp, isCompressSpring, springObj.LocalScale) = (false, false, CompressSpringVector);

    bool Reaches(Vector3 scale, float step) => (springObj.LocalScale = springObj.LocalScale.MovedToward(scale, step)) == scale;
}
