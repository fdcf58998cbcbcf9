namespace Emberhop.Game;

/// <summary>The hold-to-fly button. Its energy, counted in seconds, drains only while it is held.</summary>
public sealed class JetPackBtn : Component, IPointerDownHandler, IPointerUpHandler
{
    public required Image circleFill;
    public float totalTime;

    /// <summary>The energy at the start and after a refill.</summary>
    public float StartTime;

    float StartTimeCount;
    float TotalTimeCount;

    public bool IsHolding { get; private set; }

    /// <summary>The energy has run out, which ends the flight.</summary>
    public bool NoTime { get; private set; }

    public Image CircleFill => circleFill;

    public bool UsingJetpack => circleFill.FillAmount > 0;

    public void OnPointerDown(PointerEvent pointer) => IsHolding = !NoTime;

    public void OnPointerUp(PointerEvent pointer) => IsHolding = false;

    /// <summary>Refills the energy, but only if it has run out.</summary>
    public void ResetTimeCountdown()
    {
        if (NoTime) Refill();
    }

    protected override void OnWake() => Refill();

    protected override void OnFrame()
    {
        if (!IsHolding) return;
        SetEnergy(StartTimeCount - Time.Delta);
        if (StartTimeCount <= 0) (IsHolding, NoTime) = (false, true);
    }

    void Refill()
    {
        (NoTime, TotalTimeCount) = (false, totalTime);
        SetEnergy(StartTime);
    }

    void SetEnergy(float seconds)
    {
        StartTimeCount = Math.Clamp(seconds, 0, TotalTimeCount);
        circleFill.FillAmount = StartTimeCount / TotalTimeCount;
    }
}
