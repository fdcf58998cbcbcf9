/*
 * Gives match tests a real player, camera and HUD on a flat floor 60 wide. Enter launches the
 * game, swaps the catalogue for maps that share one arena, and loads a scene with a MatchStage
 * directly, without the home screen. Player, Position and the other shortcuts read the running
 * managers, so they are usable only after Enter.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

/// <summary>A match with the real player, camera and HUD, on a bare floor without bots or hazards.</summary>
public abstract class ArenaTest : PlayedTest
{
    /// <summary>
    /// The height of the player's transform above the ground it stands on; the floor's top is at 0,
    /// so this is also the spawn height.
    /// </summary>
    protected const float Standing = 0.91f;

    protected static CharacterControl Player => GameManager.Instance.Player!.Get<CharacterControl>();

    protected static Vector3 Position => Player.Transform.Position;

    protected static GuiManager Gui => GuiManager.Instance;

    protected static UserData Profile => DataManager.Instance.userData;

    /// <summary>Terrain that reaches from the ground up to <paramref name="top"/>.</summary>
    protected static GameObject Block(GameObject map, Vector3 top, float width = 4)
    {
        // The box is 20 high and centred 10 below its top, so a top at 8 gives a block from -12 to
        // 8.
        var block = map.Child("Block", top - Vector3.Up * 10).With(new BoxCollider { Size = new(width, 20, width) });
        block.Layer = Layer.Ground;
        return block;
    }

    protected void Enter(GameMode mode = GameMode.LAVA, Action<GameObject>? terrain = null, bool firstRun = false)
    {
        // Stored before the launch, so that the game already finds it when it starts.
        if (!firstRun) Play("store HasShowTut 1");
        Play("launch");
        var data = DataManager.Instance;
        var arena = new Template("Arena", map =>
        {
            Block(map.With(new MapCheckPoint()).With(new NavSurface()), Vector3.Zero, width: 60);
            terrain?.Invoke(map);
        });
        // Five ids for one arena, so a mode that moves on to another map stays on the same ground.
        Map[] maps = [.. Enumerable.Range(1, 5).Select(id =>
            new Map { id = id, maxHeight = 10, skyboxMat = new(), mapSpawnPos = new(0, Standing, 0), MapCheckPoint = arena })];
        // Only possible after the launch, which creates the DataManager, and needed before the
        // scene loads.
        data.MapData.data = data.MapData.mapMeteo = data.MapData.mapDash = data.MapData.mapAvalanches = maps;
        (data.CurrentMode, data.currentMapID) = (mode, 1);

        Scenes.Register(arena.Name, BuildScene);
        Scenes.Load(arena.Name);
        Driver.UntilScene(arena.Name);
        Driver.Wait(0.2);
    }

    protected virtual void BuildScene(GameObject scene) => new MatchStage(scene).Manager.skyMats = [new()];

    protected static void Hit(string eventName, Vector3 from = default, bool dashing = false) =>
        Bus.Raise(eventName, new(gameObject: Player.GameObject, vector3Value: from, boolValue: dashing));

    protected int Count(string eventName) => Seen("event").Count(name => name == eventName);

    /// <summary>The greatest height that the player reaches in that time.</summary>
    protected float Peak(double seconds) => Enumerable.Range(0, Time.TicksIn(seconds)).Max(_ =>
    {
        // Max calls this once per tick, so measuring the peak also moves the game forward. A time
        // shorter than one tick leaves nothing to compare, and Max throws.
        Driver.Tick();
        return Position.Y;
    });
}
