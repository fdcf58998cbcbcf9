namespace Emberhop.Game;

/// <summary>The tags by which colliders know each other.</summary>
public static class Tag
{
    public const string FOOT = "Foot";
    public const string PLAYER = "Player";
    public const string BOT = "Bot";
    public const string HAMMER = "Hammer";
    public const string MAP = "Map";
    public const string FLOAT = "Float";
    public const string LAVA = "LAVA";
    public const string METEORITE = "Meteorite";
    public const string GROUND = "Ground";
    public const string ROCK_ROLL = "RockRoll";
    public const string IGNORE_CLIMB = "IgnoreClimb";

    extension(SceneItem item)
    {
        /// <summary>Whether it is the player or a bot.</summary>
        public bool IsCharacter => item.HasTag(PLAYER) || item.HasTag(BOT);
    }
}
