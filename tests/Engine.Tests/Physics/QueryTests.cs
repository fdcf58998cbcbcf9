/*
 * Checks rays, sphere casts and overlap tests against the five shapes, and the triangles that a
 * shape gives out. Shapes are moved and queried with no tick between, so a query has to see the
 * transform as it stands at that moment. The sizes rest on PhysicsTest.Shape, which reaches 1 from
 * its origin along each axis, so one set of numbers fits all kinds.
 */
namespace Emberhop.Engine.Tests;

public class QueryTests : PhysicsTest
{
    /// <summary>
    /// One buffer for all overlap calls. A call replaces what the last one left, and reuse keeps
    /// the queries free of allocation.
    /// </summary>
    readonly List<Collider> found = [];

    [Theory, MemberData(nameof(Shapes))]
    public void Queries_see_a_shape_where_it_is_now_but_casts_ignore_it_from_inside(string kind)
    {
        var shape = Scene.Child("Shape").Add(Shape(kind));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Down, out _));
        Assert.False(Physics.SphereCast(Vector3.Zero, 0.2f, Vector3.Down, out _));

        (shape.Transform.Position, shape.Transform.LocalScale, shape.Center) = (new(10, -2, 0), new(2), Vector3.Up);
        // Scale 2 turns the centre's offset of 1 into 2, so the shape is centred on (10, 0, 0) and
        // reaches 2. Its top is 7 m below the ray's start, which the range of 6.9 further down
        // just misses. The direction is not of unit length on purpose.
        Assert.True(Physics.Raycast(new(10, 9, 0), Vector3.Down * 3, out var ray, float.PositiveInfinity));
        Assert.Same(shape, ray.Collider);
        AssertNear(new(10, 2, 0), ray.Point);
        AssertNear(Vector3.Up, ray.Normal);
        Assert.False(Physics.Raycast(new(10, 9, 0), Vector3.Down, out _, 6.9f));

        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Right, out var sphere));
        // The near side is at x = 8, less the sphere's radius of 0.5.
        Assert.Equal(7.5f, sphere.Distance, 0.02f);
        Assert.Equal([shape], Physics.OverlapSphere(new(7, 0, 0), 1.1f, found));
        Assert.Empty(Physics.OverlapSphere(new(7, 0, 0), 0.9f, found));
        Assert.Equal([shape], Physics.OverlapBox(new(7, 0, 0), new(1.1f, 0.1f, 1), found));
        // This box reaches x = 8.1 and z = 1.9, which touches the square corner at (8, 2) but none
        // of the rounder outlines.
        Assert.Equal(kind == "box" ? [shape] : [], Physics.OverlapBox(new(7, 0, 3), new(1.1f), found));
    }

    [Fact]
    public void Masks_and_the_trigger_switch_choose_what_is_seen_without_allocating()
    {
        Collider ground = Floor(), trigger = Box("Trigger", new(0, 2, 0), Vector3.One), hidden = Box("Hidden", new(0, 4, 0), Vector3.One);
        (ground.GameObject.Layer, trigger.IsTrigger, hidden.GameObject.Layer) = (Layer.Ground, true, Layer.IgnoreRaycast);
        Collider? Seen(LayerMask? mask, bool triggers) =>
            Physics.Raycast(new(0, 9, 0), Vector3.Down, out var hit, mask: mask, hitTriggers: triggers) ? hit.Collider : null;

        // From above the ray meets hidden, then trigger, then ground. Without a mask the
        // IgnoreRaycast layer is passed over.
        Assert.Equal([ground, trigger, hidden, ground, null],
            [Seen(null, false), Seen(null, true), Seen(LayerMask.All, false), Seen(Layer.Ground, true), Seen(Layer.Bot, true)]);
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 9, found).Count);

        // The calls above have already grown the buffers, so what is counted here is the cost of a
        // repeated query.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seen(null, true);
        Physics.OverlapSphere(Vector3.Zero, 9, found);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("box", 8), InlineData("sphere", 4.19f), InlineData("capsule", 4.22f)]
    [InlineData("cylinder", 6.28f), InlineData("hull", 5.66f)]
    public void A_drafts_triangles_face_outward_and_enclose_its_volume(string kind, float volume)
    {
        // The draft is not placed in the scene. The negative scale mirrors the shape, which would
        // turn its triangles inside out if their order were not reversed.
        var shape = new GameObject("Draft").Child("Shape", new(5, 6, 7)).Add(Shape(kind));
        (shape.Transform.Euler, shape.Transform.LocalScale) = (new(20, 30, 40), new(-2, 2, 2));
        List<Vector3> corners = [];
        shape.AppendTriangles(corners);

        // Sums the signed volumes of the tetrahedra from the world origin to each triangle; faces
        // turned inward would make it negative. Dividing by 8 undoes the scale of 2 * 2 * 2. Flat
        // faces cut into round shapes, hence the room down to 85%.
        Assert.InRange(corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6 / 8, volume * 0.85f, volume * 1.01f);
        Assert.All(corners, corner => Assert.True(shape.Bounds.Expanded(0.001f).Contains(new(corner, corner))));
    }
}
