using Angles = (float Pitch, float Yaw, float Roll);
using Arm = (float Forward, float Out);
using Leg = (float Forward, float Out, float Raise);

namespace Emberhop.Content;

/// <summary>
/// The whole character at one instant, in degrees; a new one stands at ease. A positive pitch leans forward and a positive roll
/// to the left. Whatever the limbs do, the lowest part of the figure is <see cref="Lift"/> above the ground.
/// </summary>
sealed record Pose
{
    const float FootRadius = 0.07f;

    public float Lift { get; init; }

    public (float Right, float Forward) Shift { get; init; }

    /// <summary>The height as a factor; the girth changes to keep the volume.</summary>
    public float Stretch { get; init; } = 1;

    public float Spin { get; init; }

    /// <summary>Turns the whole figure, legs included.</summary>
    public Angles Hips { get; init; }

    public Angles Torso { get; init; }

    public Angles Head { get; init; }

    public (float Pitch, float Roll) Ears { get; init; }

    public (float Lift, float Wag) Tail { get; init; }

    /// <summary>0 is shut, 1 open.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>0 is a thin smile, 1 a laugh, more a yell.</summary>
    public float Mouth { get; init; } = 0.6f;

    public Arm LeftArm { get; init; } = (4, 28);

    public Arm RightArm { get; init; } = (4, 28);

    public Arm Arms { init => (LeftArm, RightArm) = (value, value); }

    /// <summary>At a pitch of 90 the weapon sticks out forward from a hanging arm; at 180 it prolongs the arm.</summary>
    public Angles Wrist { get; init; } = (90, 0, 0);

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    public Leg Legs { init => (LeftLeg, RightLeg) = (value, value); }

    /// <summary>Closing eyes also move forward, or the curve of the face would swallow them.</summary>
    public static Vector3 EyeScale(float open) => new(1, float.Lerp(0.1f, 1, open), float.Lerp(1.025f, 1, MathF.Min(1, open)));

    public Pose Mirrored() => this with
    {
        Shift = (-Shift.Right, Shift.Forward),
        Spin = -Spin,
        Hips = Flip(Hips),
        Torso = Flip(Torso),
        Head = Flip(Head),
        Ears = (Ears.Pitch, -Ears.Roll),
        Tail = (Tail.Lift, -Tail.Wag),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    public Keyframe At(float time, Ease ease = Ease.InOutSine) => new(time, Joints(), ease);

    /// <summary>Stance, hips, torso, neck, crest, lids, mouth, tail, left arm, right arm, hand, left leg, right leg.</summary>
    public JointPose[] Joints()
    {
        float girth = 1 / MathF.Sqrt(Stretch);
        return
        [
            new(new(Shift.Right, Lift - LowestPoint() * Stretch, Shift.Forward), new(0, Spin, 0), new(girth, Stretch, girth)),
            Turn(Hips), Turn(Torso), Turn(Head), Turn((Ears.Pitch, 0, Ears.Roll)),
            new(default, default, EyeScale(Eyes)),
            new(default, default, new(1.1f - 0.15f * Mouth, 0.3f + 0.7f * Mouth, 1)),
            Turn((Tail.Lift, Tail.Wag, 0)),
            Turn((-LeftArm.Forward, 0, -LeftArm.Out)), Turn((-RightArm.Forward, 0, RightArm.Out)), Turn(Wrist),
            Step(LeftLeg, side: -1), Step(RightLeg, side: 1),
        ];
    }

    float LowestPoint()
    {
        Quaternion hips = Rotation(Hips), torso = hips * Rotation(Torso);
        Vector3 head = torso.Rotate(Figure.Neck - Figure.Hips + Rotation(Head).Rotate(Figure.HeadCenter - Figure.Neck));
        float trunk = MathF.Min(head.Y - Figure.Skull.Radii.Z, torso.Rotate(Figure.Body.Center - Figure.Hips).Y - Figure.Body.Radii.Y);
        return Figure.Hips.Y + MathF.Min(trunk, MathF.Min(Foot(LeftLeg, -1), Foot(RightLeg, 1)));

        float Foot(Leg leg, float side)
        {
            JointPose step = Step(leg, side);
            Vector3 thigh = Figure.Thigh.WithX(Figure.Thigh.X * side) - Figure.Hips + step.Offset;
            Vector3 heel = new(0, FootRadius - Figure.Thigh.Y, -0.11f);
            return MathF.Min(Height(heel), Height(heel.WithZ(0.19f))) - FootRadius;

            float Height(Vector3 point) => hips.Rotate(thigh + Quaternion.Euler(step.Euler).Rotate(point)).Y;
        }
    }

    static JointPose Step(Leg leg, float side) =>
        Turn((-leg.Forward, side * 7, side * leg.Out)) with { Offset = new(0, leg.Raise, leg.Raise / 2) };

    static JointPose Turn(Angles angles) => new(default, new(angles.Pitch, angles.Yaw, angles.Roll), Vector3.One);

    static Quaternion Rotation(Angles angles) => Quaternion.Euler(angles.Pitch, angles.Yaw, angles.Roll);

    static Angles Flip(Angles angles) => (angles.Pitch, -angles.Yaw, -angles.Roll);
}
