namespace Emberhop.Desktop;

/// <summary>The machine can't show the game. The message is one line that tells the player what is needed.</summary>
public sealed class WindowException(string message) : Exception(message);
