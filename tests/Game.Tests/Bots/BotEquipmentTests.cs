/*
 * Checks what bots carry: shield, hammer, jetpack, model and pet, and also the finder that picks
 * their opponents. Most tests use a booster directly through BoosterControl, let time pass, and
 * look at whether the matching child object is active. The arena is one flat block, to which the
 * jetpack tests add high platforms and a tower.
 */
namespace Emberhop.Game.Tests;

public class BotEquipmentTests : BotTest
{
    public BotEquipmentTests() => Block(default, 24);

    /// <summary>
    /// Looks the part up by name; a bot without such a child makes the test throw and does not
    /// count as hidden.
    /// </summary>
    static bool Shows(BaseBot bot, string part) => bot.Transform.FindChild(part)!.GameObject.IsActive;

    [Fact]
    public void A_shield_that_was_broken_leaves_its_time_to_the_next()
    {
        var bot = PlainBot(default);
        // The first shield is broken after 4 of its 6 s, so the second has 2 s left: still there
        // at 1.9 s, gone at 2.1 s.
        bot.BoosterControl.TimeCurrentShield = 6;
        Enter(GameMode.LAVA);
        bot.BoosterControl.UseShield();
        Pass(4);
        bot.BoosterControl.OffShield();
        bot.BoosterControl.UseShield();

        Pass(1.9);
        Assert.True(Shows(bot, BotLink.ShieldName));
        Pass(0.2);
        Assert.False(Shows(bot, BotLink.ShieldName));
    }

    [Fact]
    public void The_hammer_throws_everyone_in_reach_but_its_user()
    {
        var (user, behind, far) = (PlainBot(default), PlainBot(new(0, 0, -1.5f)), PlainBot(new(3, 0, 0)));
        Enter(GameMode.LAVA);
        user.BoosterControl.UseHammer();

        Assert.Equal((false, true, false), (user.IsThrown, behind.IsThrown, far.IsThrown));
        // The hammer throws straight up, unlike a kick, which also pushes sideways.
        Assert.Equal(new(0, 5, 0), behind.Get<Rigidbody>().Velocity);
        Assert.True(Shows(user, BotLink.HammerName));
        Pass(2.1);
        Assert.False(Shows(user, BotLink.HammerName));
    }

    [Fact]
    public void A_jetpack_carries_a_bot_to_where_it_cannot_walk_and_waits_out_a_pause()
    {
        // At a height of 9, with nothing to climb on the way, the platform can be reached only by
        // jetpack.
        Block(new(8, 9, 8), 5);
        Checkpoint(new(8, 9, 8));
        var bot = PlainBot(default);
        bot.CanUseBooster = true;
        Enter(GameMode.LAVA);
        // The bot itself decides when to take off, so the limit is wide.
        TickUntil(() => bot.BoosterControl.isFlying, withinSeconds: 200);
        Pass(0.2);

        Time.Scale = 0;
        var paused = bot.Transform.Position;
        // Time at scale 0 must move the bot no further and must not use up the jetpack.
        Pass(1);
        Assert.Equal(paused, bot.Transform.Position);
        Assert.True(Shows(bot, BotLink.JetPackName));

        Time.Scale = 1;
        TickUntil(() => IsSeated(bot), withinSeconds: 2);
        Assert.Equal(9, Height(bot));
        Assert.False(Shows(bot, BotLink.JetPackName));
    }

    [Fact]
    public void A_jetpack_flight_clears_the_tower_on_its_way()
    {
        Block(new(9, 9, 9), 4, height: 9);
        // The tower stands halfway between the bot and its goal and is 5 higher than the goal, so
        // a straight flight would hit it.
        var tower = Block(new(4.5f, 14, 4.5f), 2.5f, height: 14).Get<BoxCollider>();
        var bot = PlainBot(default);
        Enter(GameMode.LAVA);

        // As a bot does when it takes off: its body and its agent let go.
        (bot.Get<NavAgent>().Enabled, bot.Get<Rigidbody>().IsKinematic) = (false, true);
        // The target is the place of the bot's middle, hence the agent's offset above the
        // platform.
        bot.BoosterControl.UsingJet(new(9, 9 + bot.Get<NavAgent>().BaseOffset, 9));

        List<Collider> found = [];
        for (int tick = 0; bot.BoosterControl.isFlying; tick++, Tick())
        {
            // Also ends the loop if the flight should never finish.
            Assert.InRange(tick, 0, 200);
            // Three spheres of radius 0.4, stacked half a unit apart, stand for the body from 0.9
            // below its middle to 0.9 above.
            foreach (float up in (float[])[-0.5f, 0, 0.5f])
                Assert.DoesNotContain(tower, Physics.OverlapSphere(bot.Transform.Position + Vector3.Up * up, 0.4f, found, Layer.Ground));
        }
        Assert.Equal(9, Height(bot), 1);
    }

    [Fact]
    public void A_bot_without_a_model_never_moves_but_still_dies()
    {
        Checkpoint(new(10, 0, 0));
        var bot = PlainBot(default);
        // Changed before Enter, so that loading the model fails and the bot has to go on without
        // one.
        bot.Skin.PathLoad = "Nowhere/";
        Enter(GameMode.LAVA);
        Pass(2);
        Assert.Equal(["Failed to load addressable asset."], TakeLog(LogLevel.Error));
        Assert.Equal(0, bot.Transform.Position.X);

        Tell(EventName.EVENT_LAVA_HIT, bot);
        TickUntil(() => !bot.GameObject.IsActive, withinSeconds: 1);
    }

    [Fact]
    public void Some_bots_have_a_pet_and_each_pet_goes_with_its_own_bot()
    {
        // Five rows of ten, two apart, so that the bots do not start inside each other.
        var bots = Enumerable.Range(0, 50).Select(i => PlainBot(new(i % 10 * 2 - 9, 0, i / 10 * 2))).ToList();
        Enter(GameMode.LAVA);
        static int Pets() => Scene.FindAllInChildren<PetControl>().Count(pet => pet.IsLive);
        // Pets are handed out by chance, so with 50 bots only a range can be expected.
        Assert.InRange(Pets(), 12, 28);

        foreach (var bot in bots)
        {
            int before = Pets();
            Tell(EventName.EVENT_LAVA_HIT, bot);
            // A death may take one pet at most. With none left at the end, every pet must have
            // gone with a bot of its own.
            Assert.InRange(before - Pets(), 0, 1);
        }
        Assert.Equal(0, Pets());
    }

    [Fact]
    public void The_finder_keeps_the_nearest_opponent_that_it_last_saw()
    {
        var (far, near) = (Dummy(new(6, 0, 0)), Dummy(new(0, 0, 3)));
        var finder = Scene.Child("Finder").Add(new FindTarget { OpponentTag = Tag.PLAYER });
        finder.StartSearch();
        Tick();
        Assert.Equal(near, finder.GetNearestOpponent());

        // With the near one gone the finder moves on to the far one. Once that is gone too there
        // is nobody to see, and it keeps the last it had.
        near.SetActive(false);
        Tick();
        far.SetActive(false);
        Tick();
        Assert.Equal(far, finder.GetNearestOpponent());
    }
}
