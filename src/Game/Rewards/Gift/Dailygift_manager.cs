namespace Emberhop.Game;

/// <summary>The gift board: each day it offers the next gift, and after that the following one for an ad.</summary>
public sealed class Dailygift_manager : ClosablePanel
{
    public required DailyGiftSO _Dailydata;
    public List<E_DailyGift> _ListDaily = [];

    /// <summary>The cell that <see cref="OnClaim"/> claims.</summary>
    public int Day;

    /// <summary>The number of the last claimed day, which is also the index of the next one; 0 when there is none.</summary>
    public int DexOfDayAd => Math.Clamp(PlayerData.DayClaimed + 1, 0, _ListDaily.Count);

    public void OnClaim()
    {
        if (DataManager.Instance.GetDaysSinceFirstDay() >= Day) _ListDaily[Day].OnClaim();
    }

    protected override void OnEnable()
    {
        if (DexOfDayAd == _ListDaily.Count) PlayerData.ResetDayClaim();
        LayOutCells();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.Listen(EventName.EVENT_UPDATE_UI, LayOutCells);
    }

    void LayOutCells()
    {
        int next = DexOfDayAd;
        bool isOpen = PlayerData.UnlockDailyClaim;
        foreach (var (i, cell) in _ListDaily.Index())
            cell.SetElement(i < next, i + 1, _Dailydata.ListReward[i], glows: i == next && isOpen);

        bool isAdLeft = !isOpen && !PlayerData.AdsClaimed && PlayerData.CanGetAdDailyReward;
        if (isAdLeft && next > 0 && next < _ListDaily.Count) _ListDaily[next].EnableAdButton();
    }
}
