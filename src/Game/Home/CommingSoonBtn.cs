namespace Emberhop.Game;

/// <summary>Makes its object's button show the coming-soon notice.</summary>
public sealed class CommingSoonBtn : Component
{
    Button btn => Get<Button>();

    protected override void OnWake() => btn.OnClick(this, () => Bus.Raise(EventName.SHOW_COMMING_SOON));
}
