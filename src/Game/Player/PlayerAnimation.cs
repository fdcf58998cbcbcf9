namespace Emberhop.Game;

/// <summary>The booleans through which the player tells its animator what it is doing.</summary>
public static class PlayerAnimation
{
    public const string Grounded = "Grounded";
    public const string Running = "Running";
    public const string Flying = "Flying";
}
