namespace Emberhop.Game;

/// <summary>The names are part of stored keys. <see cref="CIRCLE"/> has no scene of its own and counts as a map mode.</summary>
public enum GameMode { LAVA, ROCK, CIRCLE, COLORRUN, DASH, AVALANCHE }
