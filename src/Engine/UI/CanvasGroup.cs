namespace Emberhop.Engine;

/// <summary>Fades or switches off its object and everything below it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, controls still take presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, presses pass through.</summary>
    public bool BlocksPresses { get; set; } = true;
}
