namespace Emberhop.Engine;

/// <summary>
/// Shows the mark of the Enter key beside a control only while Enter would press it: while the control has the keyboard's focus,
/// or, for the main control, while nothing has and nothing above it, such as a popup, answers Enter first.
/// </summary>
public sealed class EnterCap : Component
{
    /// <summary>What Enter would press without a focus, found once a tick for all the marks.</summary>
    static readonly PerLaunch<(long Tick, GameObject? Pressed)> mainTarget = new(() => (-1, null));

    public required GameObject Cap;
    public required Control For;
    public bool IsMain;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var focused = InputRouter.Current.Focus.Control;
        Cap.IsActiveSelf = focused is null ? IsMain && MainTarget() == For.GameObject : focused == For;
    }

    static GameObject? MainTarget()
    {
        if (mainTarget.Value.Tick != Time.Tick) mainTarget.Value = (Time.Tick, Hotkey.TargetOf(Key.Enter)?.Element);
        return mainTarget.Value.Pressed;
    }
}
