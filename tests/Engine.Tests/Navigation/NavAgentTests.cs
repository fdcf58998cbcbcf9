/*
 * Sends agents over small terrains and checks their paths, footing, speed and hold on physics
 * bodies. Each test builds its terrain before it adds agents, then sets destinations and lets a
 * fixed time pass or ticks until a condition holds. An agent's transform sits at its waist, so
 * Feet, not the transform's position, is the point on the ground. Some conditions given to
 * TickUntil also assert, which checks those rules all along the way and not just at the end.
 */
namespace Emberhop.Engine.Tests;

public class NavAgentTests : EngineTest
{
    /// <summary>
    /// The height of the transform above the feet. It is also the radius of the ball colliders,
    /// which therefore just touch the ground.
    /// </summary>
    const float Waist = 0.7f;

    /// <summary>
    /// Makes a new terrain at each read, so further boxes must be chained onto one result. A box is
    /// placed by the middle of its top face, so the floor lies at y = 0.
    /// </summary>
    static Terrain Yard => new Terrain().Box(default, new(20, 1, 20));

    static NavAgent Agent(Vector3 feet) =>
        Scene.Child("Walker", feet + Vector3.Up * Waist).Add(new NavAgent { Speed = 5, BaseOffset = Waist, StoppingDistance = 0.2f });

    [Fact]
    public void An_agent_climbs_three_storeys_in_arcs_that_touch_no_solid()
    {
        var top = new Vector3(-3, 8, 4);
        // Tops at 3, 5.5 and 8 make three steps up, hence the three jumps expected below.
        var terrain = Yard.Box(new(5, 3, 5), new(6, 3, 6)).Box(new(2, 5.5f, -3), new(4, 0.5f, 4), new(0, 30, 0)).Box(top, new(6, 0.5f, 6));
        terrain.Build();
        var agent = Agent(new(-8, 0, -8));
        agent.SetDestination(top);

        var (jumps, wasOnLink, last) = (0, false, agent.Transform.Position);
        TickUntil(() =>
        {
            // Counts only the tick on which a link is entered, not each tick spent on it.
            if (agent.IsOnLink && !wasOnLink) jumps++;
            Assert.False(Terrain.Holds(agent.Transform.Position));
            // Off a link, the point 5 cm under the feet must be inside a solid, so the agent
            // neither floats nor cuts a corner through the air.
            Assert.True(agent.IsOnLink || Terrain.Holds(agent.Feet + Vector3.Down * 0.05f));
            // Walking at 5 a second covers about 0.083 a tick; the limit leaves room for a quicker
            // arc but not for a teleport.
            Assert.InRange(agent.Transform.Position.DistanceTo(last), 0, 0.3f);
            (wasOnLink, last) = (agent.IsOnLink, agent.Transform.Position);
            return agent.RemainingDistance <= agent.StoppingDistance;
        }, withinSeconds: 10);

        Assert.Equal(3, jumps);
        Assert.InRange(agent.Transform.Position.DistanceTo(top + Vector3.Up * Waist), 0, 0.21f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_one_switched_off_forgets_it()
    {
        Yard.Build();
        var agent = Agent(default);
        agent.IsStopped = true;
        agent.SetDestination(new(8, 0, 0));
        Pass(1);
        // The path is found although the agent is stopped, and its whole length is still ahead
        // after a second.
        Assert.Equal(8, agent.RemainingDistance);

        agent.IsStopped = false;
        Pass(0.5);
        Assert.InRange(agent.Velocity.X, 4.99f, 5.01f);
        Assert.InRange(agent.Transform.Forward.X, 0.999f, 1.001f);

        agent.Enabled = false;
        agent.Enabled = true;
        Tick();
        Assert.Equal((0f, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
    }

    [Theory]
    [InlineData(0, 0.8f, true)]
    [InlineData(10.2f, 0, true)]
    [InlineData(0, 2, false)]
    [InlineData(10.2f, -0.6f, false)]
    public void An_agent_sits_only_on_a_mesh_that_is_near_and_not_above_it(float x, float y, bool seated)
    {
        Yard.Build();
        var agent = Agent(new(x, y, 0));
        Pass(1);

        Assert.Equal(seated, agent.IsOnMesh);
        // A start 0.8 too high or 0.2 past the edge, which lies at x = 10, is seated on the mesh.
        // One 2 above it, or below it past the edge, stays at its own height.
        Assert.Equal((seated ? 0 : y) + Waist, agent.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void An_agent_drives_a_dynamic_body_once_it_has_fallen_to_the_mesh_and_until_it_is_switched_off()
    {
        Yard.Build();
        var agent = Scene.Child("Faller", new(0, 5, 0)).With(new SphereCollider { Radius = Waist }).With(new Rigidbody())
            .Add(new NavAgent { BaseOffset = Waist });
        TickUntil(() => agent.IsOnMesh, withinSeconds: 2);
        // Physics moves the body during the fall; on the mesh the agent takes over and the body
        // stops being dynamic.
        Assert.False(agent.Get<Rigidbody>().IsDynamic);

        agent.Enabled = false;
        Assert.True(agent.Get<Rigidbody>().IsDynamic);
    }

    [Fact]
    public void An_agent_does_not_shove_one_that_is_switched_off()
    {
        static NavAgent WithBody(Vector3 at) => Scene.Child("Walker", at + Vector3.Up * Waist).With(new SphereCollider { Radius = Waist })
            .With(new Rigidbody { FreezeRotation = true }).Add(new NavAgent { BaseOffset = Waist });
        Yard.Build();
        // The one switched off stands at the origin, on the straight way from x = -3 to 3, so a
        // shove would show as an offset of its feet.
        var (walker, thrown) = (WithBody(new(-3, 0, 0)), WithBody(default));
        thrown.Enabled = false;
        walker.SetDestination(new(3, 0, 0));
        Pass(2);

        Assert.Equal(0, thrown.Feet.Length(), 0.05f);
    }

    [Fact]
    public void A_crowd_gets_through_a_door_both_ways_and_comes_to_rest_apart()
    {
        // The walls end at x = -1 and x = 1, which leaves a door 2 wide.
        Yard.Box(new(-5.5f, 5, 0), new(9, 5, 1)).Box(new(5.5f, 5, 0), new(9, 5, 1)).Build();
        // Whole-number division gives x = -4, -2, 0, 2, 4 in pairs, one of each pair at z = -6 and
        // the other at 6. Five agents then share each goal, so they must pass in the door and
        // cannot all stand on the same spot.
        var agents = Enumerable.Range(0, 10).Select(i => Agent(new(i / 2 * 2 - 4, 0, i % 2 * 12 - 6))).ToList();
        foreach (var agent in agents) agent.SetDestination(new(4, 0, -agent.Feet.Z));
        TickUntil(() => agents.TrueForAll(agent => agent.RemainingDistance <= agent.StoppingDistance), withinSeconds: 6);
        Pass(2);

        var rest = agents.ConvertAll(agent => agent.Transform.Position);
        Tick();
        // Compared exactly: after coming to rest, agents may not even tremble.
        Assert.Equal(rest, agents.ConvertAll(agent => agent.Transform.Position));
        // Each position may find only itself within 0.75, so any two agents rest at least that far
        // apart.
        Assert.All(rest, one => Assert.Single(rest, other => one.DistanceTo(other) < 0.75f));
    }

    [Fact]
    public void Agents_reach_every_goal_in_rubble_without_entering_it()
    {
        var terrain = new Terrain().Box(default, new(30, 1, 30));
        Vector3 Anywhere(float height) => new(Chance.Range(-14f, 14f), Chance.Range(0, height), Chance.Range(-14f, 14f));
        for (int i = 0; i < 40; i++)
        {
            var size = new Vector3(Chance.Range(0.2f, 6), Chance.Range(0.5f, 4), Chance.Range(0.2f, 6));
            // About three boxes in ten are tilted by 25°, and every box gets a random yaw.
            terrain.Box(Anywhere(6), size, new(Chance.Of(0.3) ? 25 : 0, Chance.Range(0f, 360f), 0));
        }
        terrain.Build();
        // Random points may lie in a solid or in the air, so they are moved to the nearest place
        // on the mesh; if there is none within 20, the test throws.
        var agents = Enumerable.Range(0, 6).Select(_ => Agent(Navigation.Nearest(Anywhere(0), 20)!.Value)).ToList();

        for (int round = 0; round < 15; round++)
        {
            foreach (var agent in agents) agent.SetDestination(Navigation.Nearest(Anywhere(8), 20)!.Value);
            // Half as long again as the longest path takes at full speed, plus 1.5 s: 30 at speed
            // 5 gives 1.5 + 6 × 1.5 = 10.5 s. This needs RemainingDistance to be known before the
            // next tick.
            double allowed = 1.5 + agents.Max(agent => agent.RemainingDistance / agent.Speed) * 1.5;
            TickUntil(() =>
            {
                Assert.DoesNotContain(agents, agent => Terrain.Holds(agent.Transform.Position));
                return agents.TrueForAll(agent => agent.RemainingDistance <= agent.StoppingDistance);
            }, allowed);
        }
    }

    [Fact]
    public void A_destination_that_is_not_finite_is_refused()
    {
        Yard.Build();
        var agent = Agent(default);
        agent.SetDestination(new(float.NaN, 0, 0));
        Tick();

        Assert.Single(TakeLog(LogLevel.Error));
        Assert.Equal(Vector3.Zero, agent.Feet);
    }
}
