/*
 * Checks what hurts the player and what spares it. The tests enter an arena, send hazards with Hit
 * or raise game events by script, and then read the player's state, position and shield. Waits
 * between the steps matter, because shields, knockdowns and growth run on timers that the tests
 * aim to catch before or after their end.
 */
namespace Emberhop.Game.Tests;

public sealed class HarmTests : ArenaTest
{
    [Fact]
    public void A_kick_throws_the_player_away_once_and_a_shield_takes_one_instead()
    {
        Enter();
        Play("hold 2 0\nwait 0.1");
        // The trap uses up the shield, and the kick in the same moment must not move the player
        // either.
        Hit(EventName.EVENT_TRAP_HIT);
        Hit(EventName.GOT_KICK, Vector3.Right);
        Play("wait 0.5");
        Assert.Equal((false, false, Vector3.Zero), (Player.IsDead, Player.IsUseShield, Position.Flat));

        Hit(EventName.GOT_KICK, Vector3.Right);
        Assert.True(Peak(1) > 3);
        // Kicked again, the player must not be thrown twice: X still ends between -3 and -2, away
        // from a kick that came from the right.
        Hit(EventName.GOT_KICK, Vector3.Right);
        Play("wait 1.1");
        Assert.InRange(Position.X, -3, -2);
        Assert.True(Player.IsOnFoot);
    }

    [Theory]
    [InlineData(EventName.HIT_METEO)]
    [InlineData(EventName.EVENT_LAVA_HIT)]
    [InlineData(EventName.EVENT_TRAP_HIT)]
    public void A_winner_cannot_die(string hazard)
    {
        Enter();
        Play("raise timeover");
        Hit(hazard);
        Assert.Equal((false, 0), (Player.IsDead, Count(EventName.EVENT_LOSE_GAME)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_earlier_states_timer_does_not_raise_the_dead(bool hammering)
    {
        Enter();
        if (hammering) Play("hold 3 0");
        else Hit(EventName.GOT_KICK, Vector3.Right);
        Play("wait 0.5");
        Hit(EventName.HIT_METEO);
        // Two seconds let the timer of the hammer or kick state run out, so a late return from
        // that state would show as a win at the time-over.
        Play("wait 2\nraise timeover");
        Assert.IsType<PlayerDieState>(Player.currentState);
        Assert.Equal((false, 0), (Player.Hammer.IsActive, Count(EventName.EVENT_WIN_GAME)));
    }

    [Fact]
    public void A_loss_in_flight_ends_it_and_a_revive_protects_at_the_checkpoint()
    {
        Enter(terrain: map => map.Child("Gate", new(0, 1, 4)).With(new BoxCollider { IsTrigger = true }).Add<PlayerCheckPoint>());
        Play("hold W 1.5\nhold 1 0\nwait 0.1\nhold Space 0.5");
        Hit(EventName.EVENT_TRAP_HIT);
        Assert.False(Player.model.IsActive);

        // The shield holds 2.4 seconds after the resume and is gone 0.2 later, so it ends between
        // the two.
        Play("wait 1\nraise RePosPlayer\nraise OnResume\nwait 2.4");
        Assert.InRange(Position.Z, 2.5f, 3.5f);
        Assert.Equal((true, true, false), (Player.model.IsActive, Player.IsUseShield, Player.jetPack.IsActive));
        Assert.False(Gui.startFlyPanel.IsActiveSelf);
        Play("wait 0.2");
        Assert.False(Player.IsUseShield);
    }

    [Fact]
    public void A_revive_in_mid_climb_leaves_the_player_able_to_fall()
    {
        Enter(terrain: map => Block(map, new(0, 3, 4)));
        Play("hold W 0.6\nhold Space 0.3\nraise OnLoseGame\nraise OnResume\nwait 1.5");
        Assert.Equal(Standing, Position.Y, 0.03);
    }

    [Fact]
    public void An_Avalanche_obstacle_knocks_the_player_over_and_then_spares_it()
    {
        Enter(GameMode.AVALANCHE);
        Player.BeAttacked(Scenes.Root.Child("Boulder", Position + Vector3.Forward), dashing: false, isByPlayer: false);
        Play("wait 1");
        Assert.IsType<PlayerGotKickedState>(Player.currentState);
        Assert.InRange(Position.Z, -1.8f, -1.2f);
        Assert.True(Player.IsUseShield);
    }

    [Fact]
    public void Growth_ends_on_the_first_pickups_schedule_after_a_red_warning()
    {
        Enter();
        var growth = Player.Get<ScaleUpListener>();
        var skin = Player.FindInChildren<MeshRenderer>()!;
        growth.StartScale();
        Play("wait 5");
        growth.StartScale();
        // A second pickup must not stack: the height stays at 1.5 times standing.
        Assert.Equal(1.5f * Standing, Position.Y, 0.03);

        // The limits add up to 5 + 5.6 + 3.4 = 14 seconds from the first start.
        Driver.Until(() => skin.Tint == Color.Red, within: 5.6);
        Driver.Until(() => !growth.IsScaling(), within: 3.4);
        Assert.Equal((Vector3.One, Color.White), (Player.Transform.LocalScale, skin.Tint));
    }
}
