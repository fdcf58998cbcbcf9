namespace Emberhop.Game;

/// <summary>Hides the interface for a clean picture, and shows it again: on three fingers, or three quick presses of a button.</summary>
public sealed class HideAllUI : Component
{
    public Button? btnClickToHide;
    public required IReadOnlyList<GameObject> uiToHide;
    public int touchCountTrigger = 3;

    /// <summary>The seconds within which presses belong together, and for which the fingers must leave between two toggles.</summary>
    public float timeCapping = 1;

    float lastTouchedTime;
    int forceTriggerCount;

    bool IsRested => Time.Now - lastTouchedTime >= timeCapping;

    protected override void OnWake() => btnClickToHide?.OnClick(this, CountPress);

    protected override void OnFrame()
    {
        if (forceTriggerCount > 0 || Input.TouchCount < touchCountTrigger) return;
        if (IsRested) Toggle();
        lastTouchedTime = Time.Now;
    }

    void CountPress()
    {
        if (IsRested) forceTriggerCount = 0;
        lastTouchedTime = Time.Now;
        if (++forceTriggerCount < touchCountTrigger) return;
        forceTriggerCount = 0;
        Toggle();
    }

    void Toggle()
    {
        foreach (var part in uiToHide.Where(part => part.Exists())) part.SetActive(!part.IsActiveSelf);
    }
}
