namespace Emberhop.Engine;

/// <summary>One line of text. A click gives it the keys, until Enter, Esc or a press elsewhere.</summary>
public sealed class InputField : Control
{
    const int BlinkTicks = 30;

    public InputField() => Focusable = true;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; init; } = 24;

    public string Text { get; set; } = "";

    public bool IsEditing => InputRouter.Current.Editing == this;

    public override void Click() => InputRouter.Current.Editing = this;

    protected override void OnLateFrame()
    {
        Label.Text = !IsEditing ? Text : Text + (Time.Tick / BlinkTicks % 2 == 0 ? '|' : ' ');
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
    }

    protected override void OnDisable()
    {
        if (IsEditing) InputRouter.Current.Editing = null;
    }

    internal void Type(string typed) => Text = string.Concat((Text + typed).Where(letter => !char.IsControl(letter)).Take(MaxLength));

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        else if (key is Key.Enter or Key.Escape) InputRouter.Current.Editing = null;
    }
}
