namespace Emberhop.Content;

/// <summary>A cosmetic movement that starts anew whenever its object is shown. Neither a pause nor killing tweens stops it.</summary>
public abstract class Motion : Widget
{
    int ticks;

    /// <summary>Takes the pose for <paramref name="age"/> seconds after being shown.</summary>
    protected abstract void Pose(float age);

    protected override void OnEnable()
    {
        ticks = 0;
        Pose(0);
    }

    protected override void OnLateFrame() => Pose(++ticks * Time.Step);

    protected static float Wave(float age, float period) => MathF.Sin(age * MathF.Tau / period);
}
