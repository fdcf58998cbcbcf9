namespace Emberhop.Engine;

/// <summary>How a joint differs from its rest pose. Euler angles, unlike quaternions, let one key turn it any number of times.</summary>
public readonly record struct JointPose(Vector3 Offset, Vector3 Euler, Vector3 Scale)
{
    public static JointPose Lerp(in JointPose a, in JointPose b, float t) =>
        new(Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Euler, b.Euler, t), Vector3.Lerp(a.Scale, b.Scale, t));
}

/// <summary>A pose for every joint of the rig, reached at <paramref name="Time"/> along <paramref name="Ease"/>.</summary>
public readonly record struct Keyframe(float Time, JointPose[] Joints, Ease Ease = Ease.InOutSine);

/// <summary>A movement through keyframes, the first at time 0. One that doesn't loop holds its last pose.</summary>
public sealed class Clip(Keyframe[] keys, bool loops = false)
{
    public float Length => keys[^1].Time;

    public bool Loops => loops;

    public void Sample(float time, Span<JointPose> joints)
    {
        if (loops) time %= Length;
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        Keyframe from = keys[next - 1], to = keys[next];
        float progress = to.Ease.At((time - from.Time) / (to.Time - from.Time));
        for (int i = 0; i < joints.Length; i++) joints[i] = JointPose.Lerp(from.Joints[i], to.Joints[i], progress);
    }
}
