namespace Oxlo;

/// <summary>The "no ad" notice: it drifts up from the middle of the screen and fades away.</summary>
public sealed class NoAdPopUp : Component
{
    public const string TemplateName = "AD/NoAd";

    const float FadePerSecond = 0.7f;

    public float _speed = 10;

    CanvasGroup _canvasGroup = null!;

    protected override void OnWake() => _canvasGroup = Get<CanvasGroup>();

    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        _canvasGroup.Alpha = 1;
    }

    // In real time, or a notice raised from a paused screen would stay there.
    protected override void OnFrame()
    {
        Transform.LocalPosition += Vector3.UnitY * _speed * Time.Step;
        _canvasGroup.Alpha -= FadePerSecond * Time.Step;
        if (_canvasGroup.Alpha <= 0) SetActive(false);
    }
}
