namespace Emberhop.Game;

/// <summary>Shows the speed lines while the boosted player runs.</summary>
public sealed class CameraFXCtrl : Component
{
    public required GameObject fx;

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.USE_SPEED_ITEM, running => fx.SetActive(running.E_Bool));
        this.Listen(EventName.EVENT_WIN_GAME, () => fx.SetActive(false));
        this.Listen(EventName.EVENT_LOSE_GAME, () => fx.SetActive(false));
    }
}
