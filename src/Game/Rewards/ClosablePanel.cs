namespace Emberhop.Game;

/// <summary>A home-screen panel that hides itself at its close button.</summary>
public abstract class ClosablePanel : Component
{
    public required Button closeBtn;

    protected override void OnFirstFrame() => closeBtn.OnClick(this, () =>
    {
        AudioManager.Instance.PlaySound(AudioName.TapButton);
        SetActive(false);
    });
}
