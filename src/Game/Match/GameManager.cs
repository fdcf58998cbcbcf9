/*
 * Sets up a match on the scene's first frame: it reads the chosen mode and map from DataManager,
 * builds the map, spawns the selected skin as the player, then sets the sky, the music and the
 * start sound. After that it reacts to bus events, which free the player to move, store or restore
 * the return position, or mark the match as ended. PlayerCheckPoint reaches it through Instance to
 * store the position, and GuiManager takes the mode's music name from it.
 */
using Oxlo;

namespace Emberhop.Game;

/// <summary>Builds the match when its scene starts, and keeps the place that a revived player returns to.</summary>
public sealed class GameManager : Component
{
    const float StartSoundDelay = 0.25f;

    public required Sprite[] emojiSad;
    public required Sprite emojiFun;

    /// <summary>Avalanche's skies, of which one is drawn.</summary>
    public IReadOnlyList<Sky> skyMats = [];

    GameMode GameMode;
    GameObject? player;
    GameObject? map;
    CharacterControl? characterCtrl;
    Vector3 playerLastPos;
    bool endedGame;
    int totalBotInMap;

    public static GameManager Instance => Published<GameManager>.Instance;

    /// <summary>Null until the scene's first frame, as is <see cref="Map"/>.</summary>
    public GameObject? Player => player;

    public GameObject? Map => map;

    /// <summary>Whether the Dash match or a clock has ended.</summary>
    public bool EndedGame => endedGame;

    public int TotalBotInMap => totalBotInMap;

    public static string MusicOf(GameMode mode) => mode == GameMode.AVALANCHE ? "MusicInHalloween" : "MusicInGame";

    public void UpdatePlayerPos()
    {
        // Once the player object is gone, the last stored position stays.
        if (player.Exists()) playerLastPos = player.Transform.Position;
    }

    protected override void OnWake() => Published<GameManager>.Set(this);

    protected override void OnFirstFrame()
    {
        AdBridge.Instant.HideAd(AD_TYPE.MRecs, 0);
        // BuildPlayer reads this field to decide whether the player may move, so it has to be set
        // before the build calls.
        GameMode = DataManager.Instance.CurrentMode;
        var record = DataManager.Instance.CurrentMap();
        BuildMap(record);
        BuildPlayer(record);

        Sky.Current = GameMode == GameMode.AVALANCHE ? Chance.Pick(skyMats) : record.skyboxMat;
        AudioManager.Instance.PlayMusic(MusicOf(GameMode));
        AfterReal(StartSoundDelay, () => AudioManager.Instance.PlaySound(AudioName.Start_Game));
        TrackingShortcut.LogStartLevel();

        this.Listen(EventName.EVENT_START_GAME, () => characterCtrl?.canMove = true);
        this.Listen(EventName.REPOS_PLAYER, () => player?.Transform.Position = playerLastPos);
        this.Listen(EventName.UPDATE_PLAYER_POS, UpdatePlayerPos);
        this.Listen(EventName.EVENT_CHECK_TIME_END, () => endedGame = true);
        this.Listen(EventName.END_DASH_MODE, () => endedGame = true);
    }

    void BuildMap(Map record)
    {
        map = record.MapCheckPoint.Draft();
        var root = map.Find<MapCheckPoint>();
        Log.Info($"->>>>>>>>>>Is Lost MapCheck : {root is not null}");
        // MapCheckPoint has no bots controller until its GetBotsIntoList has run; without one the
        // bot total stays 0.
        if (root?.BotsInMapCtrl is { } bots)
        {
            totalBotInMap = bots.BotCount;
            Log.Info($"->>>>>>>>>>Successfull Get Bot Number : {totalBotInMap}");
        }
        map.Transform.SetParent(Scenes.Root.Transform);
    }

    void BuildPlayer(Map record)
    {
        int id = DataManager.Instance.userData.currentSelectId;
        // An unknown skin id stops the setup here, with the map built but no player, sky or music.
        var skin = DataManager.Instance.GetSkin(id) ?? throw new InvalidOperationException($"There is no skin {id}.");
        player = skin.skinInGamePrefabs.Spawn(record.mapSpawnPos, Quaternion.Identity);
        characterCtrl = player.Find<CharacterControl>();
        // Dash holds the player until EVENT_START_GAME; in the other modes the player can move as
        // soon as it spawns.
        characterCtrl?.canMove = GameMode != GameMode.DASH;
    }
}
