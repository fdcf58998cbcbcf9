namespace Emberhop.Engine;

/// <summary>
/// Shows the mark of the Enter key beside a control only while Enter would press it: while the control has the keyboard's focus,
/// or, for the main control, while nothing has.
/// </summary>
public sealed class EnterCap : Component
{
    public required GameObject Cap;
    public required Control For;
    public bool IsMain;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        var focused = InputRouter.Current.Focus.Control;
        Cap.IsActiveSelf = focused is null ? IsMain : focused == For;
    }
}
