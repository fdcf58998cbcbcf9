namespace Emberhop.Game;

/// <param name="Chance">The percentage of spins in which the piece is among the candidates.</param>
public sealed record WheelPiece(RewardType RewardType, Sprite Icon, int Amount, float Chance);
