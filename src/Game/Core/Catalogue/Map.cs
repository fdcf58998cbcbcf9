namespace Emberhop.Game;

/// <summary>One map of a mode.</summary>
public sealed class Map
{
    /// <summary>Counts from 1 within the mode.</summary>
    public required int id;

    /// <summary>The height to which the lava rises.</summary>
    public float maxHeight;
    public required Sky skyboxMat;
    public required Vector3 mapSpawnPos;

    /// <summary>The map itself; its root carries a <see cref="Game.MapCheckPoint"/>.</summary>
    public required Template MapCheckPoint;
    public int checkPointPerBot;

    /// <summary>The map's picture.</summary>
    public Sprite? LoadingSprite;
}
