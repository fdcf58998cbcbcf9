namespace Emberhop.Game;

/// <summary>Thrusts its thorns out along their local z axis, and draws them back, at a steady rhythm.</summary>
public sealed class ThornTrapCtrl : Component
{
    public required Transform thornGO;
    public float riseLimit = 0.6f, timeToRise = 5;

    public void Rise() => SlideTo(riseLimit).Then(() => SlideTo(0));

    protected override void OnFirstFrame() => Every(Wait.Seconds(timeToRise), Rise);

    Tween SlideTo(float z) => thornGO.MoveLocalTo(thornGO.LocalPosition.WithZ(z), 0.5f).Ease(Ease.Linear);
}
