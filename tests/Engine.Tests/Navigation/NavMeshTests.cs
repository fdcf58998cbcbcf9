/*
 * Checks how maps are baked into a navigation mesh and how paths run over it. A test stacks boxes
 * in a Terrain, whose Build puts the map into the scene and returns the mesh baked from it. The
 * test then asks that mesh for the nearest point or for a path. Terrain.Box takes the middle of
 * the upper face, so a box's y is the height at which it is walked on.
 */
namespace Emberhop.Engine.Tests;

public class NavMeshTests : EngineTest
{
    static Terrain Yard => new Terrain().Box(default, new(20, 1, 20));

    static NavPath Path(NavMesh mesh, Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        mesh.FindPath(from, to, path);
        return path;
    }

    [Fact]
    public void The_mesh_keeps_clear_of_edges_and_thin_walls_and_lies_on_every_storey()
    {
        // The wall stands on the yard, the second box leaves 3.5 m of headroom below it, and the
        // third leaves 0.9 m.
        var mesh = Yard.Box(new(0, 5, 0), new(0.05f, 5, 8)).Box(new(6, 4, 6), new(4, 0.5f, 4))
            .Box(new(-6, 1.2f, 6), new(4, 0.3f, 4)).Build();

        // The yard ends at x = 10, so the mesh stops 0.4 to 0.7 m short of the edge.
        Assert.InRange(mesh.Nearest(new(12, 0, -5), 5)!.Value.X, 9.3f, 9.6f);
        Assert.InRange(mesh.Nearest(new(0.1f, 0, 0), 5)!.Value.X, 0.4f, 0.8f);
        Assert.Equal(new(6, 0, 6), mesh.Nearest(new(6, 1, 6), 5));
        Assert.Equal(new(6, 4, 6), mesh.Nearest(new(6, 3, 6), 5));
        // The ground under the low box is left out for want of headroom. Open ground is 2 m away
        // and the box's top 1.2 m, both beyond the reach of 1.
        Assert.Null(mesh.Nearest(new(-6, 0, 6), 1));
    }

    [Fact]
    public void Only_fixed_solids_are_baked_and_the_mesh_ends_with_its_map()
    {
        var yard = Yard;
        // The next four sit on the origin, so baking any of them would move or remove the mesh
        // point expected there.
        yard.Root.Child("Barrier").Add(new BoxCollider { Size = new(4), BakeIntoNavigation = false });
        yard.Root.Child("Trigger").Add(new BoxCollider { Size = new(4), IsTrigger = true });
        yard.Root.Child("Hidden").Hidden().Add(new BoxCollider { Size = new(4) });
        yard.Root.Child("Boulder").With(new Rigidbody()).Child("Shape").Add(new SphereCollider { Radius = 2 });
        yard.Root.Child("Pillar", new(6, 0, 0)).Add(new CylinderCollider { Radius = 2, Height = 4 });
        yard.Build();

        Assert.Equal(Vector3.Zero, Navigation.Nearest(default, 1));
        // The pillar is centred on its object, so half of its height of 4 puts its top at 2.
        Assert.Equal(new(6, 2, 0), Navigation.Nearest(new(6, 0, 0), 5));
        yard.Root.Destroy();
        Tick();
        Assert.Null(Navigation.Mesh);
    }

    [Fact]
    public void A_path_is_straight_in_the_open_and_turns_only_at_what_is_in_the_way()
    {
        var mesh = Yard.Box(new(0, 5, 0), new(1, 5, 8)).Build();

        Assert.Equal(2, Path(mesh, new(-9, 0, 5), new(9, 0, 9)).Corners.Count);
        var around = Path(mesh, new(-8, 0, 1), new(8, 0, 1));
        Assert.Equal(NavPathStatus.PathComplete, around.Status);
        // Straight through would be 16 m. Round the near end of the wall takes at least 2 *
        // sqrt(7.5² + 3²) + 1 = 17.2 m, and round the far end 19 m.
        Assert.InRange(around.LengthFrom(0), 17, 17.9f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void Only_a_gentle_slope_is_walked(float degrees, bool walked)
    {
        var tilt = new Vector3(-degrees, 20, 0);
        var mesh = new Terrain().Box(default, new(6, 1, 40), tilt).Build();
        var high = Quaternion.Euler(tilt).Rotate(new(0, 0, 18));

        Assert.Equal(walked, mesh.Nearest(high, 0.05f) is not null);
        Assert.Equal(walked ? 2 : 0, Path(mesh, -high, high).Corners.Count);
    }

    [Theory]
    [InlineData(0, 0.3f, 0, 0)]
    [InlineData(0, 3, 1, 1)]
    [InlineData(0, 5, -1, 1)]
    [InlineData(0, 8, -1, -1)]
    [InlineData(0.5f, 0, 1, 1)]
    [InlineData(4, 0, 1, 1)]
    [InlineData(3, 2, 1, 1)]
    [InlineData(5, 0, -1, -1)]
    public void Links_cross_what_is_within_reach(float gap, float rise, int jumpsUp, int jumpsDown)
    {
        // The near edges lie at z = 2 and z = 2 + gap, so gap is the clear distance between the
        // boxes.
        Vector3 low = default, high = new(0, rise, 4 + gap);
        var mesh = new Terrain().Box(low, new(4, 1, 4)).Box(high, new(4, 10, 4)).Build();

        // Counts the landings of a complete path. -1 means that no complete path exists, which
        // differs from 0, a path walked without a jump.
        int Jumps(NavPath path) => path.Status == NavPathStatus.PathComplete ? path.Corners.Count(corner => corner.IsLanding) : -1;
        Assert.Equal((jumpsUp, jumpsDown), (Jumps(Path(mesh, low, high)), Jumps(Path(mesh, high, low))));
    }

    [Fact]
    public void No_link_passes_through_a_wall_and_a_path_to_nowhere_is_partial()
    {
        var mesh = new Terrain().Box(default, new(4, 1, 4)).Box(new(0, 0, 6), new(4, 1, 4)).Box(new(0, 8, 3), new(12, 9, 0.1f)).Build();

        foreach (var goal in new Vector3[] { new(1, 0, 6), new(1, 0, 500) })
        {
            var path = Path(mesh, default, goal);
            // The path ends at the spot on the first box closest to the goal, 0.5 m short of its
            // edge at z = 2.
            Assert.Equal((NavPathStatus.PathPartial, new Vector3(1, 0, 1.5f)), (path.Status, path.Corners[^1].Position));
        }
        Assert.Equal(NavPathStatus.PathInvalid, Path(mesh, new(0, 30, 0), default).Status);
        Assert.Equal(NavPathStatus.PathInvalid, Path(new Terrain().Build(), default, default).Status);
    }
}
