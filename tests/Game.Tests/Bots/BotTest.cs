/*
 * Sets up the ground on which bot tests run: a map object with a checkpoint list and a navigation
 * surface, and a child of it that holds the bots. The map stays outside the scene until Enter
 * attaches it, so blocks, checkpoints and bots can be laid out first. Enter places the managers
 * and registers the assets before that step, then runs three ticks. The other helpers read a bot's
 * state or talk to it over the event bus.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

/// <summary>Builds a small map around the game's own bots.</summary>
public abstract class BotTest : EngineTest
{
    /// <summary>
    /// Map's initializer runs before this body, so the child has a parent to attach to.
    /// </summary>
    protected BotTest() => Team = Map.Child("Bots");

    protected GameObject Map { get; } = new GameObject("Map").With(new MapCheckPoint()).With(new NavSurface());

    protected GameObject Team { get; }

    protected static float Height(BaseBot bot) => bot.Get<NavAgent>().Feet.Y;

    protected static bool IsSeated(BaseBot bot) => bot.Get<NavAgent>().IsOnMesh;

    protected static void Tell(string eventName, SceneItem about, Vector3 direction = default, bool flag = false) =>
        Bus.Raise(eventName, new(about.Transform, about.GameObject, vector3Value: direction, boolValue: flag));

    /// <summary>The payloads of an event from now on.</summary>
    protected static List<EventData> Record(string eventName)
    {
        // The list is live: its own Add is the listener, so payloads raised later appear in the
        // list the caller already holds.
        List<EventData> heard = [];
        EventDispatcher<EventData>.AddListener(eventName, heard.Add);
        return heard;
    }

    protected static GameObject Dummy(Vector3 feet)
    {
        var dummy = new GameObject("Player") { Tag = Tag.PLAYER, Layer = Layer.Player }.With(new CapsuleCollider
        {
            Radius = 0.4f,
            Height = 1.8f,
        });
        // Half of the height of 1.8, because the capsule is centred on its transform and its lower
        // end has to meet the given feet.
        dummy.Transform.LocalPosition = feet + Vector3.Up * 0.9f;
        dummy.Transform.SetParent(Scene.Transform);
        return dummy;
    }

    protected Transform Block(Vector3 top, float width, float depth = 0, float height = 4)
    {
        // The box is placed by its centre: a top at y 2 with the default height of 4 puts the
        // centre at y 0.
        var block = Map.Child("Block", top + Vector3.Down * height / 2);
        (block.Tag, block.Layer) = (Tag.GROUND, Layer.Ground);
        // A depth of zero or less makes the block square.
        block.Add(new BoxCollider { Size = new(width, height, depth > 0 ? depth : width) });
        return block.Transform;
    }

    protected Transform Checkpoint(Vector3 at)
    {
        var point = Map.Child("Checkpoint", at).Transform;
        Map.Get<MapCheckPoint>().checkPoint.Add(point);
        return point;
    }

    /// <summary>A bot that uses no boosters unless the test says so.</summary>
    protected BotController PlainBot(Vector3 feet)
    {
        var bot = Bots.Place(Team, feet);
        bot.CanUseBooster = false;
        return bot;
    }

    /// <summary>Enters the map and waits until its bots have started.</summary>
    protected void Enter(GameMode mode)
    {
        // One array serves as the list of each mode below, so map 1 is found whichever mode the
        // test enters.
        Map[] maps = [new() { id = 1, skyboxMat = new(), mapSpawnPos = default, MapCheckPoint = new("", _ => { }), checkPointPerBot = 9 }];
        var catalogue = new MapData { data = maps, mapMeteo = maps, mapDash = maps, mapRuns = maps, mapAvalanches = maps };
        Scene.Child("Data").Add(new DataManager { MapData = catalogue, SkinData = new(), CurrentMode = mode, currentMapID = 1 });

        // Switched off, the manager lends its emojis but builds no match of its own.
        Scene.Child("Match")
            .Add(new GameManager { emojiSad = [Icons.EmojiSad, Icons.EmojiCry], emojiFun = Icons.EmojiFun, Enabled = false });
        BotOutfit.RegisterModels();
        Assets.Register(Player_Pet.AddressOf(-1), () => new Template("Pet", pet => pet.Add<PetControl>()));
        // Attached only now, so the managers and assets are in place when the map joins the scene.
        Map.Transform.SetParent(Scene.Transform);
        Tick(3);
    }
}
