/*
 * Waits for its one button, then finishes and saves the match before reloading the scene, once the
 * interstitial is over.
 */
namespace Emberhop.Game;

/// <summary>Goes on to the next Avalanche level.</summary>
public sealed class AvalancheWinChestUI : ResultPanel
{
    public required Button continueBtn;

    public void OnContinue() => LeaveAfterInterstitial(() =>
    {
        FinishMatch();
        Scenes.Reload();
    });

    protected override void OnFirstFrame() => continueBtn.OnClick(this, OnContinue);
}
