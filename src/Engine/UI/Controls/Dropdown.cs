namespace Emberhop.Engine;

/// <summary>A choice from a list that the <see cref="Button"/> on the same object opens and closes.</summary>
public sealed class Dropdown : Widget
{
    public required Label Caption { get; init; }

    /// <summary>Holds the options, usually in a <see cref="Column"/>; hidden while closed.</summary>
    public required UiRect List { get; init; }

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Adds the button for one option to the list.</summary>
    public required Func<UiRect, string, Button> MakeOption { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; set; }

    protected override void OnWake()
    {
        Get<Button>().OnClick(this, () => List.SetActive(!List.GameObject.IsActiveSelf));
        foreach (var (index, option) in Options.Index()) MakeOption(List, option).OnClick(this, () => Choose(index));
    }

    protected override void OnEnable() => List.SetActive(false);

    protected override void OnLateFrame() => Caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    void Choose(int index)
    {
        Value = index;
        List.SetActive(false);
    }
}
