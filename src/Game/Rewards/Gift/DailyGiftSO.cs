namespace Emberhop.Game;

/// <summary>The seven gifts, in order.</summary>
public sealed class DailyGiftSO
{
    public List<Day> ListReward = [];

    /// <param name="price">The coins of a cash day, and the amount that the popup shows.</param>
    public sealed record Day(Sprite _RewardIcon, RewardType _RewardType, int price, string _CharacterName = "");
}
