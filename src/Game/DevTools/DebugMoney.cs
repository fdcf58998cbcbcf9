/*
 * Adds 100,000 coins and saves them before raising the update event.
 */
namespace Emberhop.Game;

public sealed class DebugMoney : Component
{
    public void OnClick()
    {
        DataManager.Instance.userData.coin += 100_000;
        DataManager.Instance.SaveUserData();
        Bus.Raise(EventName.EVENT_UPDATE_UI);
    }
}
