/*
 * Checks how a character controller moves over slopes, steps, corners, lifts and clutter. Tests
 * build a scene with the helpers of PhysicsTest, let a character settle with Landed, and drive it
 * with Run. Run calls Move directly and does not tick the engine, so anything else that should
 * move is moved by the test itself. The vertical speed lives in the field rise and carries over
 * from one Run to the next, which is how a test starts a jump.
 */
namespace Emberhop.Engine.Tests;

public class CharacterControllerTests : PhysicsTest
{
    /// <summary>
    /// The character's origin is its middle, 1 m above its feet, so this is where it stands on a
    /// floor at height 0.
    /// </summary>
    static readonly Vector3 Standing = Vector3.Up;

    /// <summary>
    /// Vertical speed in metres per second, kept between calls of Run. A positive value set while
    /// the character is grounded makes it jump in the next Run.
    /// </summary>
    float rise;

    /// <summary>
    /// Positive angles are walked uphill and negative ones downhill, since the slope rises toward
    /// +z, the way the character runs.
    /// </summary>
    [Theory]
    [InlineData(0, 5.5f), InlineData(20, 12), InlineData(-20, 12), InlineData(40, 5.5f), InlineData(-40, 22)]
    public void Stays_grounded_and_keeps_its_speed_on_slopes(float degrees, float speed)
    {
        Slope(degrees);
        var character = Landed(new(0, 2, 0));
        var start = character.Transform.Position;

        Run(character, Vector3.Zero, 1, staysGrounded: true);
        AssertNear(start, character.Transform.Position, 0.005f);
        Run(character, Vector3.Forward * speed, 2, staysGrounded: true);
        // Two seconds of travel may count along the slope or along the horizontal, give or take
        // 1%. At 40 degrees and 5.5 m/s that allows 10.9 to 14.5 m.
        Assert.InRange(
            start.DistanceTo(character.Transform.Position), speed * 1.98f, speed * 2.02f / MathF.Cos(float.DegreesToRadians(degrees)));
    }

    [Theory, InlineData("box"), InlineData("hull")]
    public void Seams_neither_catch_nor_unground(string kind)
    {
        for (int i = 0; i < 20; i++)
        {
            // Tiles are 2 m long but set 1.5 m apart, so their tops overlap at height 0 and form
            // many seams.
            Scene.Child("Tile", new(0, -1, i * 1.5f)).Add(Shape(kind));
            Box("Wall", new(1, 1, i * 2), new(1, 2, 2));
        }
        var character = Landed(Standing);

        // The sideways part presses the character against the row of walls, whose faces meet at x
        // = 0.5, while it covers 5 * 4 = 20 m forward.
        Run(character, new(2, 0, 5), 4, staysGrounded: true);
        AssertNear(new(0, 1, 20), character.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(0.28f, 0.3f, true), InlineData(0.35f, 0.3f, false), InlineData(0.55f, 0.6f, true), InlineData(0.7f, 0.6f, false)]
    public void Takes_only_steps_within_its_offset(float height, float offset, bool climbs)
    {
        Floor();
        Box("Step", new(0, height / 2, 4), new(4, height, 4));
        var character = Landed(Standing);
        character.StepOffset = offset;

        // 3 * 1.4 = 4.2 m ends on the step, which spans z = 2 to 6. The second run reaches 8.4 and
        // so also has to come down the far side without leaving the ground.
        Run(character, Vector3.Forward * 3, 1.4, staysGrounded: true);
        Assert.Equal(climbs ? 1 + height : 1, character.Transform.Position.Y, 0.02f);
        Run(character, Vector3.Forward * 3, 1.4, staysGrounded: true);
        Assert.Equal(climbs, character.Transform.Position.Z > 7);
    }

    [Theory, InlineData(45, false), InlineData(180, true)]
    public void A_steep_slope_is_a_wall_unless_the_limit_allows_it(float limit, bool climbs)
    {
        Floor();
        Slope(55);
        var character = Landed(new(0, 1, -2));
        character.SlopeLimit = limit;

        Run(character, new(1, 0, 5), 2, staysGrounded: true);
        Assert.Equal(climbs, character.Transform.Position.Y > 1.1f);
    }

    [Fact]
    public void Slides_down_a_steep_slope_and_can_stand_in_the_groove_below()
    {
        // The two slopes cross in a valley along z = 0.
        Slope(60);
        Slope(-60);
        var character = Character(new(0, 8, 3));

        Run(character, Vector3.Zero, 0.6);
        // Touching a slope that is too steep does not count as standing, so it is still falling
        // while it slides.
        Assert.False(character.IsGrounded);
        Run(character, Vector3.Zero, 2);
        // Wedged between both slopes it counts as grounded, though neither could carry it alone.
        Assert.True(character.IsGrounded);
        Assert.Equal(0, character.Transform.Position.Z, 0.05f);
    }

    [Theory, InlineData(45), InlineData(20), InlineData(70)]
    public void Comes_to_rest_in_a_corner(float halfAngle)
    {
        Floor();
        // The walls cross at z = 5, and the character runs into the wedge between them.
        foreach (int side in new[] { -1, 1 }) Box("Wall", new(0, 2, 5), new(0.02f, 4, 30)).Transform.Euler = new(0, side * halfAngle, 0);
        var character = Landed(Standing);

        Run(character, new(0.5f, 0, 30), 2, staysGrounded: true);
        var rest = character.Transform.Position;
        // One more tick of pushing must not shift it, or it would tremble in the corner.
        Run(character, new(0.5f, 0, 30), Time.Step);
        AssertNear(rest, character.Transform.Position, 0.001f);
        // A circle touching both walls has its centre radius / sin(halfAngle) from where they
        // cross. At 45 degrees that is 0.52 / 0.707 = 0.74, so z = 4.26.
        AssertNear(new(0, 1, 5 - 0.52f / MathF.Sin(float.DegreesToRadians(halfAngle))), rest);
    }

    [Theory, InlineData(0, 0, 1), InlineData(0, 1, 0), InlineData(0, -1, 0)]
    public void Never_passes_through_a_thin_plate(float x, float y, float z)
    {
        var way = new Vector3(x, y, z);
        // The plate is 10 m wide and 0.01 m thick along the way of travel.
        Box("Plate", way * 5, new Vector3(10) - Vector3.Abs(way) * 9.99f);
        var character = Character(Vector3.Zero);

        // Twenty moves of 0.5 m lead up to the plate and push on it, then ten moves of 50 m each
        // try to leap it.
        for (int i = 0; i < 30; i++) character.Move(way * (i < 20 ? 30 * Time.Step : 50));
        // The character reaches 0.5 m sideways and 1 m up or down from its middle.
        AssertNear(way * (y == 0 ? 4.5f : 4), character.Transform.Position);
    }

    [Fact]
    public void A_jump_leaves_the_ground_but_a_fading_knock_back_does_not()
    {
        Floor();
        var character = Landed(Standing);

        // A rise this slight counts as staying on the ground.
        character.Move(new(0.01f, 0.001f, 0));
        Assert.True(character.IsGrounded);
        character.Move(Vector3.Up * 0.026f);
        // The sideways move must not pull the character back down once it has left the ground.
        character.Move(Vector3.Forward * 0.1f);
        Assert.False(character.IsGrounded);

        // The speed v = sqrt(2 * height * gravity) that lifts it 3 m under the 20 m/s² of Run. It
        // is 10.95, and the top is reached after 10.95 / 20 = 0.55 s, the length of the run below.
        rise = MathF.Sqrt(2 * 3 * 20);
        Run(character, Vector3.Forward, 0.55);
        Assert.Equal(4, character.Transform.Position.Y, 0.15f);
    }

    [Fact]
    public void Falls_off_a_ledge_and_through_a_floor_that_turns_trigger()
    {
        var floor = Floor();
        Box("Ledge", new(0, 1, 0), new(2));
        var character = Landed(new(0, 3, 0));

        // 1.75 m carries the whole 0.5 m radius past the ledge's edge at z = 1.
        Run(character, Vector3.Forward * 5, 0.35);
        Assert.False(character.IsGrounded);
        Run(character, Vector3.Zero, 1);
        Assert.True(character.IsGrounded);
        floor.IsTrigger = true;
        // The loss of the floor shows at the next move, even one of no length.
        character.Move(Vector3.Zero);
        Assert.False(character.IsGrounded);
    }

    [Theory, InlineData("box"), InlineData("cylinder"), InlineData("hull")]
    public void A_climb_that_ends_sunk_in_the_ledge_ends_on_top_of_it(string kind)
    {
        Scene.Child("Ledge").Add(Shape(kind));
        var character = Character(new(0, 0, -2));

        character.Enabled = false;
        // The feet are now 1 m below the top of the ledge. The way out backward is shorter, 0.6 m,
        // yet the character must end on top.
        character.Transform.Position = new(0, 1, -0.9f);
        character.Move(Vector3.Down);
        character.Enabled = true;
        character.Move(Vector3.Down * 0.002f);
        AssertNear(new(0, 2, -0.9f), character.Transform.Position);
        Assert.True(character.IsGrounded);
    }

    [Fact]
    public void Is_shoved_by_pushers_and_rides_a_lift_and_its_own_growth()
    {
        var floor = Floor();
        var pusher = Box("Pusher", new(-2, 0, 0), new(2, 20, 2));
        var character = Landed(Standing);

        for (int i = 0; i < 120; i++)
        {
            pusher.Transform.Position += Vector3.Right * 0.1f;
            floor.Transform.Position += Vector3.Up * (i < 80 ? 0.05f : -0.05f);
            character.Transform.LocalScale += new Vector3(1f / 120);
            Run(character, Vector3.Zero, Time.Step, staysGrounded: true);
        }
        // The pusher's face ends at x = 11 and the doubled radius is 1, hence 12. The floor ends
        // at height 4 - 2 = 2 and the doubled half height is 2, hence 4.
        AssertNear(new(12, 4, 0), character.Transform.Position);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Rides_what_it_stands_on_and_keeps_its_place_there(bool turning)
    {
        Floor();
        var raft = Box("Raft", new(0, 0.5f, 0), new(4, 1, 4));
        raft.GameObject.Add(new Rigidbody { IsKinematic = true });
        var character = Landed(new(1, 2.5f, 0));
        // The place in the raft's own space, which must stay the same however the raft moves or
        // turns.
        var onRaft = raft.Transform.ToLocal(character.Transform.Position);

        for (int i = 0; i < 180; i++)
        {
            raft.Transform.Position += new Vector3(MathF.Sin(i * 0.05f) * 0.08f, 0, 0.03f);
            if (turning) raft.Transform.Turn(new(0, 1, 0));
            Run(character, Vector3.Zero, Time.Step, staysGrounded: true);
        }
        Assert.True(raft.Transform.Position.DistanceTo(new(0, 0.5f, 0)) > 5);
        AssertNear(raft.Transform.ToWorld(onRaft), character.Transform.Position);

        // Walking off, it is left behind; a teleport is not undone.
        Run(character, Vector3.Right * 5, 1);
        var left = character.Transform.Position;
        raft.Transform.Position -= Vector3.Right * 0.5f;
        Run(character, Vector3.Zero, Time.Step, staysGrounded: true);
        AssertNear(left, character.Transform.Position, 0.005f);
    }

    [Fact]
    public void A_random_run_through_clutter_never_ends_inside_anything_or_hangs_in_the_air()
    {
        // The fixed seed repeats the same clutter and legs, so a failure can be run again.
        var random = new Random(5);
        // A random point with each coordinate from -1 to 1.
        Vector3 Spread() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        List<Collider> solids = [Floor()];
        for (int i = 0; i < 50; i++)
        {
            solids.Add(Scene.Child("Clutter", Spread() * new Vector3(10, 1, 10)).Add(Shape(Kinds[i % Kinds.Length])));
            solids[^1].Transform.Euler = Spread() * 180;
        }
        var character = Landed(new(0, 8, 0));

        for (int leg = 0; leg < 1500; leg++)
        {
            if (character.IsGrounded && leg % 3 == 0) rise = 11;
            // The velocity is the flat offset to a random point, so a leg of 0.25 s covers about a
            // quarter of the way.
            Run(character, (Spread() * 12 - character.Transform.Position).Flat, 0.25);
            // A negative distance is the depth of overlap; 5 mm of it is tolerated.
            Assert.All(
                solids, solid => Assert.True(Gap.Between(character.Place(), solid.Place()).Distance > -0.005f, $"Inside on leg {leg}."));
            // rise falls by 20 for each second off the ground, so -30 takes at least 1.5 s without
            // landing, longer than a fall in this scene.
            Assert.True(rise > -30, $"Hanging at {character.Transform.Position} on leg {leg}.");
        }
    }

    /// <summary>
    /// Drops the character for 1.5 s and requires that it has landed, so at must be low enough to
    /// reach ground in that time.
    /// </summary>
    CharacterController Landed(Vector3 at)
    {
        var character = Character(at);
        Run(character, Vector3.Zero, 1.5);
        Assert.True(character.IsGrounded);
        return character;
    }

    /// <summary>Moves as the player does: sideways, then vertically, pressing only lightly on the ground.</summary>
    void Run(CharacterController character, Vector3 velocity, double seconds, bool staysGrounded = false)
    {
        for (int i = 0; i < Time.TicksIn(seconds); i++)
        {
            Move(velocity);
            // Decided after the sideways move, which may have left the ground. In the air gravity
            // takes 20 * Time.Step; on the ground a positive value is a jump and is kept, and the
            // rest becomes a light press of -0.1. A jump of 11 is thus 10.67 one step later.
            rise = !character.IsGrounded ? rise - 20 * Time.Step : rise > 0 ? rise : -0.1f;
            Move(Vector3.Up * rise);
        }

        void Move(Vector3 speed)
        {
            character.Move(speed * Time.Step);
            Assert.True(character.IsGrounded || !staysGrounded, $"Off the ground at {character.Transform.Position}.");
        }
    }
}
