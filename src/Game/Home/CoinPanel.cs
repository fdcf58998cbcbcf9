/*
 * Writes the profile's coins into its label on each enable, and again on EVENT_UPDATE_UI once the
 * first frame has subscribed it; HomeManager's label reads the same Balance.
 */
using System.Globalization;

namespace Emberhop.Game;

/// <summary>A label that follows the profile's coins.</summary>
public sealed class CoinPanel : Component
{
    public required Label coinAmount;

    internal static string Balance => DataManager.Instance.userData.coin.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => ShowCoins();

    protected override void OnFirstFrame() => this.Listen(EventName.EVENT_UPDATE_UI, ShowCoins);

    void ShowCoins() => coinAmount.Text = Balance;
}
