/*
 * Checks how rigid bodies fall, roll, bounce, take forces and come to rest, mostly against results
 * worked out by hand. Tests place bodies with the helpers of PhysicsTest, let time run with Tick,
 * Pass or TickUntil, and compare positions and speeds. A step lasts 1/60 s, which many expected
 * numbers rest on. The last tests drop the same pile of mixed shapes to check that runs repeat
 * exactly, allocate nothing and leave no bodies behind.
 */
namespace Emberhop.Engine.Tests;

public class RigidbodyTests : PhysicsTest
{
    /// <summary>
    /// Also the number of bodies that belong to the scene still running when old ones are looked
    /// for.
    /// </summary>
    const int PileSize = 20;

    [Theory, MemberData(nameof(Shapes))]
    public void Every_shape_comes_to_rest_on_the_floor_and_on_a_mesa(string kind)
    {
        Floor();
        Scene.Child("Mesa", new(20, 0, 0)).Add(new CylinderCollider { Radius = 8 });
        // One body falls on the floor at x = 0, the other on the mesa at x = 20, whose top is 1 m
        // higher.
        var bodies = new[] { 0, 20 }.Select(x => Scene.Child("Body", new(x, 6, 0)).With(Shape(kind)).Add(new Rigidbody())).ToList();
        Pass(5);

        AssertNear(new(0, 1, 0), bodies[0].Transform.Position, 0.1f);
        AssertNear(new(20, 2, 0), bodies[1].Transform.Position, 0.1f);
        Assert.All(bodies, body => AssertNear(Vector3.Zero, body.Velocity, 0.05f));
    }

    [Fact]
    public void A_ball_rolls_down_a_slope_without_slipping()
    {
        Slope(20);
        // The ball just touches the slope: 0.5 / cos(20°) = 0.53.
        var ball = Ball(new(0, 0.53f, 0));
        Pass(2);

        // A rolling solid ball gains g * sin(angle) / 1.4, as 2/5 more goes into its spin. After 2
        // s that is 4.8 m/s.
        Assert.Equal(2 * 9.81f * MathF.Sin(float.DegreesToRadians(20)) / 1.4f, ball.Velocity.Length(), 0.2f);
        // Without slipping the spin is speed / radius, negative about x as the ball rolls toward
        // -z.
        Assert.Equal(-ball.Velocity.Length() / 0.5f, ball.AngularVelocity.X, 0.4f);
    }

    [Fact]
    public void Bounces_as_high_as_its_collider_says()
    {
        Floor();
        var ball = Ball(new(0, 4.5f, 0));
        ball.Get<Collider>().Bounce = 0.5f;

        // The first wait ends at the bounce and the second at the top of the rebound.
        TickUntil(() => ball.Velocity.Y > 0);
        TickUntil(() => ball.Velocity.Y < 0);
        // The ball falls 4 m. Half the speed gives a quarter of the height, so it rises 1 m above
        // its resting height of 0.5.
        Assert.Equal(1.5f, ball.Transform.Position.Y, 0.25f);
    }

    [Fact]
    public void A_fast_small_body_stops_at_a_thin_plate()
    {
        Box("Plate", Vector3.Zero, new(10, 0.05f, 10));
        var ball = Ball(new(0, 10.3f, 0), 0.15f);
        // 60 m/s is 1 m in a step, twenty times the plate's thickness, so checking end positions
        // alone would miss it.
        ball.Velocity = Vector3.Down * 60;
        Pass(1);

        AssertNear(new(0, 0.175f, 0), ball.Transform.Position);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.5f, 0), InlineData(ForceMode.Acceleration, 1, 0)]
    [InlineData(ForceMode.Impulse, 30, 30), InlineData(ForceMode.VelocityChange, 60, 60)]
    public void Each_mode_changes_the_velocity_and_only_sudden_ones_in_a_pause(ForceMode mode, float flowing, float paused)
    {
        var ball = Ball(Vector3.Zero);
        (ball.Mass, ball.UseGravity) = (2, false);
        Tick();
        // Asked for before the pause, so it must survive the paused tick and act when time flows
        // again.
        ball.AddForce(Vector3.Right * 60, mode);
        ball.AddTorque(Vector3.Up * 0.6f, mode);
        Time.Scale = 0;
        Tick();
        // Asked for during the pause: a lasting force is dropped, a sudden one acts once time
        // resumes.
        ball.AddForce(Vector3.Forward * 60, mode);
        Time.Scale = 1;
        Tick();

        AssertNear(new(flowing, 0, paused), ball.Velocity);
        // The moment of inertia is 0.4 * 2 * 0.5² = 0.2, so a torque of 0.6 gives 3 where mass
        // counts, a tenth of the linear 30. Where it does not, 0.6 is a hundredth of 60.
        Assert.Equal(flowing / (mode is ForceMode.Force or ForceMode.Impulse ? 10 : 100), ball.AngularVelocity.Y, 0.005f);
    }

    [Fact]
    public void An_explosion_fades_with_the_distance_to_the_surface_and_lifts()
    {
        Rigidbody near = Ball(new(3, 0, 0)), far = Ball(new(6, 0, 0));
        Tick();
        // Gravity has acted during the tick, so speed and height are set back to zero first.
        foreach (var ball in new[] { near, far })
        {
            (ball.Velocity, ball.Transform.Position) = (Vector3.Zero, ball.Transform.Position.Flat);
            ball.AddExplosionForce(600, Vector3.Zero, 5, upwardsModifier: 4);
        }

        // The near surface is 2.5 m away, half the radius of 5, which leaves 300 for one step: 5
        // m/s at a mass of 1. The lift of 4 aims from (0, -4, 0), along (3, 4) / 5. The far
        // surface, at 5.5 m, is out of reach.
        AssertNear(new(3, 4, 0), near.Velocity);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void A_driven_body_ignores_forces_until_let_go_and_a_teleport_keeps_its_speed()
    {
        var ball = Ball(Vector3.Zero);
        ball.IsDriven = true;
        ball.AddForce(Vector3.Right, ForceMode.Impulse);
        Pass(1);
        // Gravity is held off too, not just the impulse.
        Assert.Equal(Vector3.Zero, ball.Transform.Position);

        ball.IsDriven = false;
        Pass(1);
        ball.Transform.Position = new(5, 0, 0);
        Tick();
        // A second of falling has given 9.81 m/s, which the teleport keeps, so one step drops the
        // ball 9.81 / 60.
        AssertNear(new(5, -9.81f / 60, 0), ball.Transform.Position);

        ball.SetActive(false);
        ball.SetActive(true);
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    [Fact]
    public void A_moving_collider_pushes_a_body_along()
    {
        Floor();
        var pusher = Box("Pusher", new(-2, 1, 0), new(2));
        var crate = Box("Crate", new(0, 0.5f, 0), Vector3.One).GameObject.Add(new Rigidbody());
        pusher.Transform.MoveTo(new(8, 1, 0), 2).Ease(Ease.Linear);
        Pass(1.5);

        // Half of the pusher and half of the crate make 1.5. At 5 m/s for 2 s the pusher is still
        // moving after 1.5 s, so the crate has not yet slid ahead.
        Assert.Equal(pusher.Transform.Position.X + 1.5f, crate.Transform.Position.X, 0.25f);
    }

    [Fact]
    public void Values_that_are_not_finite_are_refused_and_logged()
    {
        Floor();
        var ball = Ball(new(0, 0.5f, 0));
        var character = Character(new(5, 1, 0));
        Vector3 nan = new(float.NaN), endless = new(0, float.PositiveInfinity, 0);
        Action[] abuses =
        [
            () => ball.AddForce(nan), () => ball.AddTorque(endless), () => ball.Velocity = endless, () => ball.Mass = 0,
            () => ball.AddExplosionForce(float.NaN, Vector3.Zero, 5), () => ball.AddExplosionForce(1, nan, 5),
            () => ball.Transform.Position = nan, () => ball.Get<SphereCollider>().Radius = float.NaN, () => character.Move(nan),
        ];

        foreach (var abuse in abuses)
        {
            abuse();
            Tick();
            // One error for each call and its tick: a bad value that got through would be reported
            // again or move the body.
            Assert.Single(TakeLog(LogLevel.Error));
        }
        AssertNear(new(0, 0.5f, 0), ball.Transform.Position);
        Assert.Equal(new(5, 1, 0), character.Transform.Position);
    }

    [Theory, InlineData(1), InlineData(0)]
    public void Shapes_on_the_same_spot_or_shrunk_to_nothing_upset_nothing(float scale)
    {
        Floor();
        // Two of each kind, so that equal shapes also coincide exactly.
        foreach (string kind in Kinds.Concat(Kinds))
        {
            Scene.Child("Body", Vector3.Up).With(Shape(kind)).Add(new Rigidbody()).Transform.LocalScale = new(scale);
        }
        var character = Character(Vector3.Up);
        for (int i = 0; i < 120; i++)
        {
            character.Move(new(0.01f, -0.01f, 0));
            Tick();
        }

        Assert.Empty(TakeLog(LogLevel.Error));
        Assert.True(character.IsGrounded);
    }

    [Fact]
    public void A_pile_falls_the_same_way_in_every_launch_and_then_allocates_nothing()
    {
        var first = DropPile();
        Launch();
        // The matrices are compared exactly, so the smallest difference in order or rounding
        // between launches fails.
        Assert.Equal(first, DropPile());

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // Steps physics without a full tick, so that allocations elsewhere in the engine are
            // not counted.
            Physics.Step();
            Physics.RunContactHooks();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Nothing_of_an_old_scene_is_kept()
    {
        List<WeakReference> built = [];
        // Weak references let the test watch the bodies without keeping them alive itself.
        Scenes.Register("Pile", root => built.AddRange(BuildPile(root).Select(body => new WeakReference(body))));
        for (int i = 0; i < 100; i++)
        {
            Scenes.Load("Pile");
            Tick(5);
        }
        GC.Collect();

        Assert.DoesNotContain(built.SkipLast(PileSize), body => body.IsAlive);
    }

    /// <summary>
    /// Takes the root, so that the pile can stand in the current scene or in a registered one.
    /// Bodies are 1.9 m apart though the shapes are 2 m tall, so they start slightly inside one
    /// another, and the sideways offsets make the stack topple.
    /// </summary>
    static List<Rigidbody> BuildPile(GameObject root)
    {
        root.Child("Floor").Add(new BoxCollider { Size = new(200, 1, 200) });
        return [.. Enumerable.Range(0, PileSize).Select(i =>
            root.Child("Body", new(i % 3 * 0.4f, 1.4f + i * 1.9f, i % 2 * 0.3f)).With(Shape(Kinds[i % Kinds.Length]))
                .Add(new Rigidbody()))];
    }

    static List<Matrix4x4> DropPile()
    {
        var bodies = BuildPile(Scene);
        Pass(10);
        return [.. bodies.Select(body => body.Transform.Matrix)];
    }
}
