/*
 * Runs one growth from pickup to shrinking, timed by delayed calls. StartScale grows the player,
 * EndGrowth later turns the blinking on, and its own delayed call turns it off and shrinks. Blink
 * loops all the while and paints only when isBlinking is set. Reset cuts everything short, and
 * isScaling tells a late EndGrowth to do nothing.
 */
namespace Emberhop.Game;

/// <summary>Makes the player half as large again for a while. It blinks, faster and faster, before it shrinks.</summary>
public sealed class ScaleUpListener : Component, IScaler
{
    const float GrownScale = 1.5f, ScalingSeconds = 0.3f;
    const float WarningSeconds = 3, IntervalStep = 0.1f;

    public float scaleDuration = 10;
    public float blinkDuration = 0.1f;
    public float originBlinkInterval = 0.5f;

    List<MeshRenderer> renderers = [];
    bool isBlinking, isScaling;
    float blinkInterval;

    /// <summary>True from the pickup until the character is small again.</summary>
    public bool IsScaling() => isScaling;

    /// <summary>A pickup while grown does not put off the end.</summary>
    public void StartScale()
    {
        renderers = FindAllInChildren<MeshRenderer>();
        Bus.Raise(EventName.SCALE_UP_PLAYER);
        if (isScaling)
        {
            StopBlinking();
            this.KillTweens();
        }
        (blinkInterval, isScaling) = (originBlinkInterval, true);
        // Only a player at normal size grows smoothly. One caught halfway through growing or
        // shrinking jumps to full size, as its tween has just been killed.
        if (Transform.LocalScale == Vector3.One) this.ScaleTo(GrownScale, ScalingSeconds).Ease(Ease.Linear);
        else Transform.LocalScale = new(GrownScale);
        // With the defaults, blinking starts after 10 seconds and shrinking after 13.
        AfterReal(scaleDuration, EndGrowth);
    }

    public void StartBlinking() => isBlinking = true;

    public void StopBlinking()
    {
        isBlinking = false;
        // Repaints at once, since the routine may be waiting in the red half of a blink.
        Paint(Color.White);
    }

    protected override void OnFirstFrame()
    {
        renderers = FindAllInChildren<MeshRenderer>();
        StartRoutine(Blink());
        this.Listen(EventName.RESUME_MODE, Reset);
    }

    void EndGrowth()
    {
        if (!isScaling) return;
        StartBlinking();
        AfterReal(WarningSeconds, () =>
        {
            StopBlinking();
            if (Transform.LocalScale != Vector3.One) this.ScaleTo(1, ScalingSeconds).Ease(Ease.Linear).Then(() => isScaling = false);
        });
    }

    void Reset()
    {
        isScaling = false;
        StopBlinking();
        this.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            if (isBlinking)
            {
                Paint(Color.Red);
                yield return Wait.Seconds(blinkDuration);
                Paint(Color.White);
                // Starting from 0.5, the pause after the first blink is 0.4 seconds and after the
                // second 0.3.
                if (blinkInterval > IntervalStep) blinkInterval -= IntervalStep;
                yield return Wait.Seconds(blinkDuration);
            }
            // Outside the condition, because the endless loop must also yield while nothing
            // blinks, or it would never return.
            yield return Wait.Seconds(blinkInterval);
        }
    }

    void Paint(Color tint)
    {
        foreach (var renderer in renderers) renderer.Tint = tint;
    }
}
