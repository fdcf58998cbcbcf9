/*
 * Checks the camera while it follows the player, avoids walls and moves to its view at the end of
 * a match. SeesPlayer is the common test: the head must be on screen with no ground between it and
 * the camera. Most tests enter the bare arena, some with added walls, and raise match events to
 * switch the view.
 */
namespace Emberhop.Game.Tests;

public sealed class CameraTests : ArenaTest
{
    static Transform Eye => Camera.Main!.Transform;

    static Vector3 Head => Position + Vector3.Up * 0.7f;

    /// <summary>
    /// The pattern also rejects a null from ToScreen. The ray runs from the head to the camera and
    /// is cut at the camera's distance, so ground behind the camera does not count.
    /// </summary>
    static bool SeesPlayer => Camera.Main!.ToScreen(Head) is { } at && new Area(Vector2.Zero, Screen.Size).Contains(at)
        && !Physics.Raycast(Head, Eye.Position - Head, out _, Eye.Position.DistanceTo(Head), Layer.Ground);

    [Fact]
    public void A_drag_turns_the_view_within_its_limits_and_the_joystick_follows_it()
    {
        Enter();
        var rig = Scenes.Find<CameraController>()!;
        (rig._isLimitYRotation, rig._YLimit) = (true, 90);
        // Far enough to pass both limits, so the angles below are the limits themselves.
        Driver.Drag(new(400, 600), new(1000, 100), 0.5);
        Assert.Equal(15 - rig._upRotationOffset, rig.Transform.Euler.X, 0.1);
        Assert.Equal(90, rig.Transform.Euler.Y, 0.1);

        Play("hold W 1");
        // With the view turned to a yaw of 90, forward is +X, and one second of W covers about 5.5
        // units from the spawn at the origin.
        Assert.True(Position.Flat.DistanceTo(new(5.5f, 0, 0)) < 0.1f, $"{Position}");
    }

    [Fact]
    public void A_wall_behind_the_player_never_hides_it()
    {
        // The wall is 12 wide around z -14, so its near face is at z -8.
        Enter(terrain: map => Block(map, new(0, 8, -14), width: 12));
        // No key-up follows, so S stays down and the player backs toward the wall for all 200
        // ticks.
        Input.Post(InputEvent.KeyDown(Key.S));
        for (int tick = 0; tick < 200; tick++)
        {
            Driver.Tick();
            Assert.True(SeesPlayer, $"The camera is at {Eye.Position}.");
        }
        // Proves that the player really came close to the wall; otherwise the checks above would
        // show little.
        Assert.True(Position.Z < -7.5f);
    }

    [Fact]
    public void A_bot_is_see_through_only_while_it_covers_the_player()
    {
        // A real match is started here because the bare arena has no bots.
        Play("launch\nstart COLORRUN 1\nwait 0.5");
        var bot = Scenes.Find<BaseBot>()!;
        // Keeps navigation from moving the bot away from the spots it is put on.
        bot.Get<NavAgent>().Enabled = false;
        // Two fifths of the way from the player to the camera, so the bot covers the player. Three
        // units to the right it no longer does.
        var inFront = Vector3.Lerp(Scenes.Find<CharacterControl>()!.Transform.Position, Eye.Position, 0.4f);
        foreach (var (spot, solid) in new[] { (inFront, false), (inFront + Eye.Right * 3, true) })
        {
            bot.Transform.Position = spot;
            Driver.Tick();
            Assert.Equal(solid, bot.FindAllInChildren<MeshRenderer>().Any(mesh => mesh.Material.Blend == Blend.Opaque));
        }
    }

    [Fact]
    public void The_end_view_looks_at_the_player_and_a_revive_returns_behind_it()
    {
        Enter();
        var following = Eye.Position;
        Play("raise OnLoseGame\nwait 3");
        Assert.True(SeesPlayer);
        Assert.True(Eye.Position.DistanceTo(following) > 1);

        Play("raise OnResume\nwait 0.3");
        Assert.True(Eye.Position.DistanceTo(following) < 0.05f);
    }

    [Fact]
    public void From_the_bottom_of_a_pit_the_end_view_rises_along_a_clear_line_to_an_open_view_of_the_player()
    {
        Enter(terrain: map =>
        {
            // Each wall is 2 thick and centred 3 from the player, which leaves a pit 4 wide. They
            // are 12 high around y 0, so they rise 6 above the floor.
            foreach (var (at, size) in new[] { (Vector3.Right, new Vector3(2, 12, 8)), (Vector3.Forward, new Vector3(8, 12, 2)) })
            {
                Wall(map, at * 3, size);
                Wall(map, at * -3, size);
            }
        });
        Play("raise OnLoseGame\nwait 3");
        Assert.True(SeesPlayer, $"The camera is at {Eye.Position}.");

        var walled = new List<Vector2>();
        // Samples the screen at 0.1, 0.3, 0.5, 0.7 and 0.9 in both directions, 25 pixels in all.
        for (float x = 0.1f; x < 1; x += 0.2f)
            for (float y = 0.1f; y < 1; y += 0.2f)
            {
                var pixel = new Vector2(x, y) * Screen.Size;
                var ray = Camera.Main!.ToNearPlane(pixel) - Eye.Position;
                // A normal with Y below 0.7 belongs to a face steeper than about 45 degrees, so
                // floors and wall tops are not counted. At most a fifth of the samples may hit a
                // wall within 10 units.
                if (Physics.Raycast(Eye.Position, ray, out var hit, 10, Layer.Ground) && hit.Normal.Y < 0.7f) walled.Add(pixel);
            }
        Assert.True(walled.Count <= 5, $"Walls fill the view at {string.Join(", ", walled)}.");
    }

    static void Wall(GameObject map, Vector3 center, Vector3 size) =>
        map.Child("Wall", center).With(new BoxCollider { Size = size }).Layer = Layer.Ground;

    [Fact]
    public void The_end_view_puts_the_player_beside_the_result_panel_and_clear_of_it_when_an_MREC_moves_it_aside()
    {
        Enter();
        Play("raise OnLoseGame\nwait 3");
        var sheet = Scenes.FindAll<MrecShower>().Single(shower => shower.content.GameObject.IsActive);
        // A function rather than a value, because the camera moves between the two checks.
        float PlayerX() => Camera.Main!.ToScreen(Head)!.Value.X;
        Assert.InRange(PlayerX(), 0, Ui.BoundsOf(sheet.content).Min.X);

        // Puts the panel where an MREC would move it, without showing an ad. The player then has
        // to appear on its other side, to the right.
        sheet.content.Transform.LocalPosition = sheet.positionShow;
        Play("wait 3");
        Assert.True(SeesPlayer);
        Assert.InRange(PlayerX(), Ui.BoundsOf(sheet.content).Max.X, Screen.Width * 0.75f);
    }
}
