namespace Quillon.LavaColorRun;

/// <summary>What a ColorRun bot asks of the map above it.</summary>
public interface IColorCourse
{
    /// <summary>The whole seconds that are left in the round.</summary>
    float SecondsLeft { get; }

    /// <summary>Reserves a free step of the main colour ahead of the bot for this round; null if there is none.</summary>
    Transform? ClaimStep(GameObject bot);
}
