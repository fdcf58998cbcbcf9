/*
 * Judges built meshes by their geometry, not by stored vertices: volume, winding, bounds and
 * triangle counts. The table of solids pairs each recipe with its exact volume, and its keys feed
 * the theory, so a new entry is a new test case. The other tests check the order of transforms and
 * how the triangle count follows a shape's final size and the share asked for.
 */
namespace Emberhop.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The volume of a ball of radius 1. Radii of 1, 2 and 3 make an ellipsoid of 6 times that.
    /// </summary>
    const float Ball = 4 * MathF.PI / 3;
    /// <summary>
    /// Area 3: a 2 by 2 square less one corner. Being concave and clockwise, it tries both the
    /// triangulation and the winding.
    /// </summary>
    static readonly (float, float)[] clockwiseEll = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes are worked out by parts. The rounded box is a core of 1, six face slabs of 0.5,
    /// twelve quarter cylinders of radius 0.5 (3π/4 together) and eight corners that make one ball
    /// of radius 0.5. The capsule is 3 high with its caps, which leaves a cylinder 1 high.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, Shape> Add, float Volume)> solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, 0xFF8800), 6),
        ["rounded box"] = (m => m.Box(2, 2, 2, Color.Red, round: 0.5f), 1 + 3 + 3 * MathF.PI / 4 + Ball / 8),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, (0x000000, 0xFFFFFF)), 6 * Ball),
        ["dome"] = (m => m.Dome(1, Color.Red), Ball / 2),
        ["capsule"] = (m => m.Capsule(1, 3, Color.Red), Ball + MathF.PI),
        ["cylinder"] = (m => m.Cylinder(1, 2, Color.Red), 2 * MathF.PI),
        ["cone"] = (m => m.Cone(1, 3, Color.Red), MathF.PI),
        ["torus"] = (m => m.Torus(2, 1, Color.Red), 4 * MathF.PI * MathF.PI),
        ["arc"] = (m => m.Torus(3, 1, Color.Red, degrees: 180), 3 * MathF.PI * MathF.PI + Ball),
        ["concave extrusion"] = (m => m.Extrude(clockwiseEll, 1, Color.Red, bevel: 0.05f), 3),
        ["star slab"] = (m => m.Slab(Outlines.Star(4, 2, 1), 1, Color.Red), 8 * MathF.Sqrt(0.5f)),
        ["tube"] = (m => m.Tube([(0, 0, 0, 1), (0, 0, 2, 1), (0, 0, 4, 1)], Color.Red), 4 * MathF.PI + Ball),
        ["rock"] = (m => m.Rock(1, Color.Red, roughness: 0), Ball),
        ["mirrored group"] = (m => m.Group(g => g.Box(1, 1, 1, Color.Red).At(2, 0, 0).Around(3)).Turned(10, 20, 30).Mirrored(), 6),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory, MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Only a closed mesh has a signed volume that does not depend on the origin, so moving the
        // solid away lets a hole show in the sum.
        Mesh mesh = MeshBuilder.Build(m => solids[name].Add(m).At(3, 4, 5), detail: 3);

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]], c = mesh.Vertices[mesh.Indices[i + 2]];
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normals.
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0);
            // The signed volume of the tetrahedron between the origin and the triangle; triangles
            // that face the origin subtract.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }
        // Flat facets cut inside a curve, so more is allowed below the exact volume than above it.
        Assert.InRange(volume / solids[name].Volume, 0.95f, 1.01f);
    }

    [Fact]
    public void A_shape_is_scaled_turned_and_moved_inside_its_group()
    {
        Mesh mesh =
            MeshBuilder.Build(m => m.Group(g => g.Box(1, 1, 1, Color.Red).At(0, 0, 5).Scaled(1, 1, 4)).At(0, 1, 0).Turned(0, 90, 0));

        // The box is stretched in place to 4 along z and stays at z = 5, although At comes before
        // Scaled; scaling its position too would put it at 20. The group's yaw then takes +z to
        // +x.
        Assert.True(mesh.Bounds.Center.DistanceTo(new(5, 1, 0)) < 1e-4f);
        Assert.True(mesh.Bounds.Size.DistanceTo(new(4, 1, 1)) < 1e-4f);
    }

    [Fact]
    public void A_shape_that_ends_up_small_costs_few_triangles()
    {
        static int Triangles(float scale) => MeshBuilder.Build(m => m.Group(g => g.Sphere(1, Color.Red)).Scaled(scale)).Indices.Length / 3;

        // The scale is set on the group, not on the sphere, so detail must be chosen by the size
        // after all enclosing scales.
        Assert.InRange(Triangles(0.05f), 8, 40);
        Assert.InRange(Triangles(1), 150, 350);
    }

    [Fact]
    public void A_coarse_copy_thins_smooth_shapes_even_where_they_fix_their_sides_but_keeps_facets()
    {
        static int Triangles(Action<MeshBuilder> describe, float share) =>
            MeshBuilder.Build(describe, detail: 1.2f, share).Indices.Length / 3;
        Action<MeshBuilder> rim = m => m.Torus(0.3f, 0.03f, Color.Red).Sides(24), spike = m => m.Cone(1, 2, Color.Red).Sides(4).Faceted();
        Action<MeshBuilder> spot = m => m.Group(g => g.Disc(0.02f, Color.Red)).At(1, 0, 0);

        // Keeping 0.65 of the sides both along the ring and around its rim leaves about 0.65 ×
        // 0.65 = 0.42 of the triangles.
        Assert.InRange(Triangles(rim, 0.65f), 0.3f * Triangles(rim, 1), 0.5f * Triangles(rim, 1));
        Assert.InRange(Triangles(spot, 0.65f), 1, Triangles(spot, 1) - 1);
        Assert.Equal(Triangles(spike, 1), Triangles(spike, 0.65f));
    }
}
