using Oxlo;

namespace Emberhop.Game;

/// <summary>Makes its object's button announce a mode. It tests no lock: a lock covers the button.</summary>
public sealed class ModeChoooseUI : Component
{
    public required GameMode mode;

    public Button MainBtn => Get<Button>();

    protected override void OnWake() => MainBtn.OnClick(this, OnSelectMode);

    void OnSelectMode()
    {
        if (mode is GameMode.COLORRUN or GameMode.DASH) FireBaseBridge.Instant.LogEventWith("ChooseMode", "Mode", mode.ToString());
        Bus.Raise(EventName.CHOOSE_MODE, new(e_GameMode: mode));
    }
}
