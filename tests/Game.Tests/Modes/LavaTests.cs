/*
 * Follows the lava in a LAVA match on a plain floor and records whom it hits and who wins or
 * loses. EnterAndListen subscribes before the match starts, so the list holds each of the three
 * events in the order raised. RiseIn then tells whether the lava is still moving.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

/// <summary>The rising sea of the LAVA mode, on a bare floor whose top it reaches some seconds into the match.</summary>
public class LavaTests : ArenaTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<(string Event, GameObject? Whom)> heard = [];

    protected override void BuildScene(GameObject scene) => MapScene.Build(scene);

    static float Level => Scenes.Find<Lava>()!.Transform.Position.Y;

    void EnterAndListen(Action<GameObject>? terrain = null)
    {
        Enter(GameMode.LAVA, terrain);
        foreach (string name in (string[])[EventName.EVENT_LOSE_GAME, EventName.EVENT_LAVA_HIT, EventName.EVENT_WIN_GAME])
            EventDispatcher<EventData>.AddListener(name, data => heard.Add((name, data.E_GameObject)));
        Driver.UntilEvent(EventName.EVENT_START_GAME);
    }

    float RiseIn(double seconds)
    {
        float before = Level;
        Driver.Wait(seconds);
        return Level - before;
    }

    [Fact]
    public void A_bot_that_it_reaches_only_dies_but_the_player_loses_and_stops_it()
    {
        GameObject? bot = null;
        EnterAndListen(map =>
        {
            // Five below the origin, the bot meets the lava well before the player does, and being
            // kinematic it does not fall away.
            bot = map.Child("Bot", new(40, -5, 0)).With(new BoxCollider()).With(new Rigidbody { IsKinematic = true });
            bot.Tag = Tag.BOT;
        });
        Driver.Until(() => heard.Count > 0, within: 15);
        Assert.Equal([(EventName.EVENT_LAVA_HIT, bot)], heard);
        Assert.True(RiseIn(1) > 0.5f);

        Driver.UntilEvent(EventName.EVENT_LOSE_GAME, within: 15);
        var player = Player.GameObject;
        // For the player the loss is raised before the hit, the bot's own entry being skipped.
        Assert.Equal([(EventName.EVENT_LOSE_GAME, player), (EventName.EVENT_LAVA_HIT, player)], heard.Skip(1));
        Assert.True(Player.IsDead);
        Assert.Equal(0, RiseIn(2));
    }

    [Fact]
    public void Once_the_clock_has_run_out_it_spares_the_player()
    {
        EnterAndListen();
        Play("raise OnCheckTimeEnd");
        Assert.Equal([(EventName.EVENT_WIN_GAME, null)], heard);

        Driver.Wait(20);
        Assert.Equal(0, RiseIn(5));
        Assert.InRange(Level, -1, 1);
        // The lava has come up to the floor by now, yet no hit or loss has joined the win.
        Assert.Single(heard);
        Assert.False(Player.IsDead);
    }
}
