/*
 * Checks the common bot on a flat arena: walking and climbing, kicking and being kicked, dying,
 * and how each game mode starts and stops it. A test places bots and checkpoints, calls Enter to
 * begin the mode, then raises events on the Bus or tells them to a single bot, and moves time with
 * Tick, Pass or TickUntil. Recorders for kicks and deaths are set up beforehand so that no event
 * is missed. Gait adds a check of one bot's movement on every tick.
 */
using Emberhop.Content;

namespace Emberhop.Game.Tests;

public class BotControllerTests : BotTest
{
    public BotControllerTests() => Block(default, 24);

    [Fact]
    public void Nine_bots_play_a_tower_without_hovering_jittering_or_entering_it()
    {
        // The storeys rise from 2.5 over 4.5 to 7, so the top is reached by way of the lower ones.
        Vector3[] storeys = [new(-6, 2.5f, 6), new(2, 4.5f, 8), new(7, 7, 2)];
        foreach (var top in storeys)
        {
            Block(top, 5, height: top.Y);
            Checkpoint(top);
        }
        Checkpoint(new(6, 0, -6));
        var bots = Enumerable.Range(0, 9).Select(i => Bots.Place(Team, new(i * 2 - 8, 0, -9))).ToList();
        var kicks = Record(EventName.GOT_KICK);
        Enter(GameMode.LAVA);

        HashSet<string> clips = [];
        HashSet<BaseBot> atTop = [];
        // Each Gait notes its bot's place when it is made, so they are made right before the first
        // tick.
        var gaits = bots.ToDictionary(bot => bot, bot => new Gait(bot));
        for (int tick = 0; tick < Time.TicksIn(60); tick++)
        {
            Tick();
            foreach (var bot in bots.Where(bot => !bot.IsDead))
            {
                clips.Add(bot.GetAnim()!.State);
                // 7 is the height of the highest storey. The set keeps a bot once it has been
                // there, so the nine need not stand there together.
                if (IsSeated(bot) && Height(bot) == 7) atTop.Add(bot);
                gaits[bot].Check();
            }
        }

        Assert.Equal(9, atTop.Count);
        // Every clip named here must have been seen at some tick; others may occur as well.
        Assert.Superset(new HashSet<string> { "Idle", "Run", "Jump", "Kick", "Fly", "Hammer", "FallBack" }, clips);
        Assert.Contains(kicks, kick => kick.E_Vector3 != Vector3.Zero);
    }

    [Theory]
    [InlineData(GameMode.LAVA, true)]
    [InlineData(GameMode.ROCK, true)]
    [InlineData(GameMode.AVALANCHE, false)]
    [InlineData(GameMode.COLORRUN, false)]
    [InlineData(GameMode.DASH, false)]
    public void Only_in_the_map_modes_does_a_bot_set_off_before_the_start(GameMode mode, bool early)
    {
        var bot = PlainBot(default);
        bot.botTargets = [Checkpoint(new(0, 0, 10))];
        Enter(mode);
        Pass(1.5);
        // The start event has not been raised yet, so any progress along Z is the bot's own early
        // start.
        Assert.Equal(early, bot.Transform.Position.Z > 0);
        Assert.Equal(0, bot.GetAnim()!.Transform.Position.Y, 0.01f);

        Bus.Raise(EventName.EVENT_START_GAME);
        TickUntil(() => bot.Transform.Position.Z > 8, withinSeconds: 3);
        Assert.Contains(bot.FindInChildren<WorldLabel>()!.Text, DataManager.Instance.namesArray);
    }

    [Fact]
    public void A_bot_kicks_once_at_whoever_stays_in_reach_for_four_seconds()
    {
        Checkpoint(default);
        var bot = PlainBot(default);
        // Without speed the bot cannot walk off, so the player stays in reach.
        bot.Get<NavAgent>().Speed = 0;
        var player = Dummy(new(1.2f, 0, 0));
        var kicks = Record(EventName.GOT_KICK);
        Enter(GameMode.LAVA);

        Pass(3);
        // Leaving for a single tick after 3 s starts the four seconds afresh. After another 4.1 s
        // the attack has begun, but its kick has not landed yet.
        player.SetActive(false);
        Tick();
        player.SetActive(true);
        bot.RandomTarget();
        Pass(4.1);
        Assert.Empty(kicks);
        Assert.True(bot.IsAttacking());
        Pass(1);
        // The vector points from the one kicked back to the kicker: the player stands at +X of the
        // bot and is sent -X.
        Assert.Equal((player, -Vector3.UnitX), (Assert.Single(kicks).E_GameObject, kicks[0].E_Vector3));
    }

    [Fact]
    public void A_shield_takes_one_kick_and_the_next_throws_the_bot_which_then_walks_on()
    {
        Checkpoint(new(10, 0, 0));
        var bot = PlainBot(default);
        Enter(GameMode.LAVA);
        bot.BoosterControl.UseShield();

        // The first kick only uses up the shield.
        Tell(EventName.GOT_KICK, bot, Vector3.UnitX);
        Assert.False(bot.IsThrown || bot.BoosterControl.isUseShield);
        Tell(EventName.GOT_KICK, bot, Vector3.UnitX);
        // A kick at a bot already in the air changes nothing, so the velocity below is that of one
        // throw: 3 away from the kicker and 5 up.
        Tell(EventName.GOT_KICK, bot, Vector3.UnitX);
        Assert.Equal(new(-3, 5, 0), bot.Get<Rigidbody>().Velocity);

        Pass(0.9);
        // 0.9 s at a speed of 3 make about 2.7.
        Assert.InRange(bot.Transform.Position.X, -2.9f, -2.3f);
        TickUntil(() => bot.Transform.Position.X > 8, withinSeconds: 4);
    }

    [Fact]
    public void The_players_foot_throws_a_bot_away_for_three_seconds()
    {
        var bot = PlainBot(default);
        Enter(GameMode.LAVA);
        var player = Dummy(new(0, 0, -1.2f));
        Tell(EventName.EVENT_SET_PlAYER, player);
        // The foot ends up at (0.2, 0, -0.4), a little to one side of the bot. The throw must
        // still go straight along Z, away from the player and not from the foot.
        var foot = player.Child("Foot", new(0.2f, 0, 0.8f));
        foot.Tag = Tag.FOOT;
        foot.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });

        Pass(2.9);
        Assert.True(bot.IsThrown);
        Assert.Equal(0, bot.Transform.Position.X, 0.01f);
        Assert.InRange(bot.Transform.Position.Z, 3, 4.5f);
        // Seated again between 2.9 and 3.2 s, which bounds the three seconds from both sides.
        TickUntil(() => IsSeated(bot), withinSeconds: 0.3);
    }

    /// <summary>
    /// Lava and meteor deaths are announced as the bot disappears, after 0.5 s. A trap announces
    /// its death at once but leaves the bot visible for 1.8 s.
    /// </summary>
    [Theory]
    [InlineData(EventName.EVENT_LAVA_HIT, 0.5, 0.5)]
    [InlineData(EventName.HIT_METEO, 0.5, 0.5)]
    [InlineData(EventName.EVENT_TRAP_HIT, 0, 1.8)]
    public void A_bot_dies_once(string cause, double announcedAfter, double goneAfter)
    {
        var bot = PlainBot(default);
        var deaths = Record(EventName.DEAD);
        Enter(GameMode.LAVA);
        double start = Time.Real;
        Tell(cause, bot);
        // The second hit must neither announce another death nor put off the first.
        Tell(cause, bot);

        TickUntil(() => deaths.Count > 0);
        Assert.Equal(announcedAfter, Time.Real - start, 0.02);
        TickUntil(() => !bot.GameObject.IsActive);
        Assert.Equal(goneAfter, Time.Real - start, 0.02);
        Assert.Equal(bot.GameObject, Assert.Single(deaths).E_GameObject);
    }

    [Fact]
    public void A_bot_that_is_kicked_off_the_world_dies_and_one_that_lands_on_a_post_hops_down()
    {
        Block(new(0, 3, 0), 0.6f);
        // The arena ends at X = 12, so a kick pointing to -X throws the first bot over the edge.
        // The second drops onto the narrow post and must find its way down.
        var (lost, perched) = (PlainBot(new(11.4f, 0, 0)), PlainBot(new(0, 4, 0)));
        Enter(GameMode.ROCK);
        Tell(EventName.GOT_KICK, lost, -Vector3.UnitX);

        TickUntil(() => !lost.GameObject.IsActive && IsSeated(perched), withinSeconds: 6);
    }

    [Theory]
    [InlineData(GameMode.LAVA, false)]
    [InlineData(GameMode.AVALANCHE, true)]
    public void The_end_of_the_match_brings_a_jumping_bot_down_and_stops_it_except_in_Avalanche(GameMode mode, bool playsOn)
    {
        Block(new(0, 3, 6), 10);
        Checkpoint(new(0, 3, 9));
        var bot = PlainBot(default);
        Enter(mode);
        Bus.Raise(EventName.EVENT_START_GAME);
        // Above 1 the bot is in the middle of its jump to the upper floor, which is when the match
        // has to end for this test.
        TickUntil(() => Height(bot) > 1);
        Bus.Raise(EventName.EVENT_WIN_GAME);
        Pass(4);

        // In LAVA it comes back down to 0; in Avalanche it goes on to the upper floor at 3.
        Assert.Equal(playsOn ? 3 : 0, Height(bot), 0.05f);
        Assert.Equal(AnimationName.Idle, bot.GetAnim()!.State);
    }

    [Fact]
    public void In_ColorRun_a_bot_rests_from_the_vanishing_to_the_next_colour()
    {
        Checkpoint(new(0, 0, 10));
        var bot = PlainBot(default);
        Enter(GameMode.COLORRUN);
        // The vanishing comes without a start event, and the next colour alone must set the bot
        // going.
        Bus.Raise(EventName.EVENT_DISABLE_STEP);
        Pass(2);
        Assert.False(IsSeated(bot));

        Bus.Raise(EventName.EVENT_UPDATE_COLOR);
        TickUntil(() => bot.Transform.Position.Z > 8, withinSeconds: 3);
    }

    /// <summary>Watches one bot, tick by tick, for what a player would call a glitch.</summary>
    sealed class Gait(BaseBot bot)
    {
        Vector3 position = bot.Transform.Position, stride;
        int reversals, ticksOnAir, ticksStuck;

        /// <summary>
        /// Expects to be called once per tick, since all three counts are in ticks. Each goes back
        /// to zero on the first good tick, so only an unbroken run fails.
        /// </summary>
        public void Check()
        {
            var agent = bot.Get<NavAgent>();
            var next = bot.Transform.Position - position;
            // A negative product means that the bot moved against its last stride. One turn is
            // fine, three in a row are a tremble; the small margin leaves out rounding while it
            // stands.
            reversals = Vector3.Dot(next, stride) < -1e-5f ? reversals + 1 : 0;
            bool hasGround = Physics.Raycast(bot.Transform.Position, Vector3.Down, out _, 1.2f, Layer.Ground);
            // Bots on a link are jumping and bots off the mesh are thrown or flying, so neither
            // counts as walking on air.
            ticksOnAir = agent.IsOnMesh && !agent.IsOnLink && !hasGround ? ticksOnAir + 1 : 0;
            // Being off the mesh counts as stuck too, so a throw or a flight must also end within
            // 6 s.
            ticksStuck = !agent.IsOnMesh || (agent.RemainingDistance > 1 && next.Length() < 0.01f) ? ticksStuck + 1 : 0;
            (position, stride) = (bot.Transform.Position, next);

            Assert.True(reversals < 3, $"{bot} vibrates at {position}.");
            Assert.True(ticksOnAir < 10, $"{bot} walks on air at {position}.");
            Assert.True(ticksStuck < Time.TicksIn(6), $"{bot} is stuck at {position}.");
            // The small sphere at the bot's middle meets ground only when the bot is inside a
            // block; flights are exempt.
            Assert.True(
                bot.BoosterControl.isFlying || Physics.OverlapSphere(position, 0.1f, [], Layer.Ground).Count == 0, $"{bot} is in a wall.");
        }
    }
}
