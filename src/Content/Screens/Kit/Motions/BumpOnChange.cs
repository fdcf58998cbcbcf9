namespace Emberhop.Content;

/// <summary>Makes its object jump in size whenever a label's text changes.</summary>
public sealed class BumpOnChange(Label label) : Component
{
    string? shown;
    float bump;

    protected override void OnLateFrame()
    {
        bump = shown is not null && shown != label.Text ? 1 : MathF.Max(0, bump - Time.Step / 0.25f);
        shown = label.Text;
        Transform.LocalScale = new(1 + 0.3f * bump * bump);
    }
}
