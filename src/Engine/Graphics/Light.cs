namespace Emberhop.Engine;

/// <summary>Turns and dims the sun of the sky that is current when it is first changed.</summary>
public sealed class Light : Component
{
    Sky? untouched;
    (float Yaw, float Intensity) applied = (0, 1);

    /// <summary>Degrees about the vertical, from where the sky has its sun.</summary>
    public float Yaw { get; set; }

    public float Intensity { get; set; } = 1;

    protected override void OnLateFrame()
    {
        if (applied == (Yaw, Intensity)) return;
        applied = (Yaw, Intensity);
        untouched ??= Sky.Current;
        Sky.Current = untouched with
        {
            ToSun = Quaternion.Euler(0, Yaw, 0).Rotate(untouched.ToSun),
            SunLight = untouched.SunLight * new Color(Intensity, Intensity, Intensity),
        };
    }
}
