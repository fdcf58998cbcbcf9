/*
 * Fixes the signs and the order of rotations, the way a child's world pose follows from its
 * parent's, and the refusal of a position that is not finite. Vectors are compared with a
 * tolerance of 0.01, because turning and reading back angles leaves rounding errors.
 */
namespace Emberhop.Engine.Tests;

public class SpaceTests : EngineTest
{
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"{actual} is not {expected}");

    [Fact]
    public void Yaw_turns_forward_to_the_right_pitch_looks_down_and_angles_read_back()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        AssertNear(new(20, -130, 45), Quaternion.Euler(20, -130, 45).ToEuler());
        AssertNear(new Vector3(1, 2, -3).Normalized, Quaternion.Facing(new(1, 2, -3)).Rotate(Vector3.Forward));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = Scene.Child("parent").Transform;
        var child = parent.GameObject.Child("child", at: new(0, 0, 1)).Transform;
        AssertNear(new(0, 0, 1), child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The offset of 1 along z is doubled by the scale, turned to +x by the yaw and added to
        // the parent's 5.
        AssertNear(new(7, 0, 0), child.Position);

        // The local pose has to take over the old parent's turn and scale, or the child would jump
        // back to its own offset.
        child.SetParent(Scene.Transform, keepWorldPose: true);
        AssertNear(new(7, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.Scale);
    }

    [Fact]
    public void A_position_that_is_not_finite_is_refused()
    {
        var place = Scene.Child("thing", at: Vector3.One).Transform;
        place.Position = new(float.NaN, 0, 0);
        // The bad value is dropped with a logged error and no exception, and the last good
        // position stays.
        Assert.Equal(Vector3.One, place.Position);
        Assert.Single(TakeLog(LogLevel.Error));
    }
}
