/*
 * Checks how the player moves: jumping, climbing, flying, kicking, dashing and running with the
 * speed booster. The scripts hold keys for set times, and the tests then compare the position with
 * a range, so hold times and expected distances belong together and must be changed together.
 */
namespace Emberhop.Game.Tests;

public sealed class MovementTests : ArenaTest
{
    [Fact]
    public void Keys_act_in_the_next_tick_and_there_is_no_jumping_in_the_air()
    {
        Enter();
        Play("hold D+Space 0");
        Assert.True(Position is { X: > 0.05f, Y: > Standing + 0.1f }, $"{Position}");

        // The second Space falls in mid-air. A peak of 2.8 to 3.2 above standing is that of one
        // jump.
        Play("wait 0.3\nhold Space 0");
        Assert.InRange(Peak(1.5) - Standing, 2.8f, 3.2f);
        Assert.True(Player._isGrounded);
    }

    [Theory]
    [InlineData(2f, "W", "", true)]
    [InlineData(3.6f, "W", "", true)]
    [InlineData(3f, "S", "", true)]
    [InlineData(3f, "W", Tag.IGNORE_CLIMB, false)]
    [InlineData(3.9f, "W", "", false)]
    [InlineData(9f, "W", "", false)]
    public void A_jump_at_a_ledge_ends_standing_on_it(float height, string key, string tag, bool climbs)
    {
        // The height is where the block's top lies, as a climb ends at height + Standing: from 3.6
        // the player ends at 3.6 + Standing, while 3.9 is out of reach and leaves it on the
        // ground.
        Enter(terrain: map => Block(map, new(0, height, key == "W" ? 4 : -4)).Tag = tag);
        Play($"hold {key} 0.6\nhold Space 0");
        Assert.Equal(climbs, Player.currentState is PlayerClimbState);

        Play("wait 1.5");
        Assert.Equal((climbs ? height : 0) + Standing, Position.Y, 0.03);
        Assert.True(Player._isGrounded && Player.IsOnFoot);
    }

    [Fact]
    public void A_flight_rises_while_held_ends_with_its_fuel_and_the_next_starts_full()
    {
        Enter();
        Profile.currentFlyAmount = 2;
        Play("hold 1 0\nwait 10\nhold Space 1");
        // More than 4.5 is beyond a plain jump's 3.2, so the flight has outlasted ten idle
        // seconds.
        Assert.InRange(Position.Y - Standing, 4.5f, 7);

        Play("wait 1\nhold Space 2.1");
        Assert.Equal((true, false), (Player.IsOnFoot, Player.jetPack.IsActive));
        Assert.True(Read<bool>("GuiManager.walkPanel"));

        Play("hold 1 0\nwait 0.2");
        Assert.IsType<PlayerFlyState>(Player.currentState);
        Assert.Equal(1, Gui.JetPackBtn.CircleFill.FillAmount);
    }

    [Fact]
    public void A_kick_holds_the_player_and_shows_its_foot_for_a_second()
    {
        Enter();
        // W is held during the kick to show that it has no effect until the foot is gone.
        Play("hold F 0\nhold W 0.9");
        Assert.Equal((true, Vector3.Zero), (Player.footCollider.IsActive, Position.Flat));

        Play("hold W 0.3");
        Assert.Equal((false, true), (Player.footCollider.IsActive, Position.Z > 0.5f));
        Assert.Equal(1, Count(EventName.UpdateMission2));

        Play("wait 0.2\nhold F 0\nwait 1.5");
        Assert.Equal(AnimationName.Idle, Player.FindInChildren<Animator>()!.State);
    }

    [Fact]
    public void In_Dash_the_player_waits_for_the_start_and_F_dashes()
    {
        Enter(GameMode.DASH);
        Play("hold W+F 0.5");
        Assert.Equal(Vector3.Zero, Position.Flat);

        Play("raise OnStartGame\nwait 0.1\nhold F 0.9");
        Assert.True(Player.IsAttacking());
        Assert.InRange(Position.Z, 3, 4.5f);
    }

    [Fact]
    public void The_speed_booster_quadruples_Avalanches_pace()
    {
        Enter(GameMode.AVALANCHE);
        Player.UseSpeed();
        Play("wait 0.1\nhold W 1");
        // Twelve units in one second is four times a pace of 3.
        Assert.Equal(12, Position.Z, 0.1);
        Assert.True(Read<bool>("CameraFXCtrl.fx"));
    }
}
