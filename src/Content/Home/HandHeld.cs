namespace Emberhop.Content;

/// <summary>
/// Lets a menu's camera sway a little and ease after its parent's turns, also during a pause. In a window narrower than the
/// reference it widens the view as the UI does, so that the two stay in place against each other.
/// </summary>
public sealed class HandHeld : Component
{
    const float Follow = 0.1f;

    Quaternion aim;
    float age;

    public required float FieldOfView { get; init; }

    protected override void OnEnable()
    {
        aim = Transform.Parent!.Rotation;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        age += Time.Step;
        aim = Quaternion.Slerp(aim, Transform.Parent!.Rotation, Follow);
        var sway = new Vector2(MathF.Sin(age * 0.35f), MathF.Sin(age * 0.5f) * 0.3f);
        Transform.LocalPosition = new(sway * 0.25f, 0);
        Transform.Rotation = aim * Quaternion.Euler(sway.Y * 2, -sway.X * 2, 0);

        float spareHeight = Screen.Height / Screen.UiScale / Screen.ReferenceSize.Y;
        Get<Camera>().FieldOfView =
            2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * spareHeight));
    }
}
