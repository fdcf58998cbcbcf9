/*
 * Animates a character in a swim ring as it idles, runs, dashes and gets hit. Every pose derives
 * from riding, so its raised arms and tail carry over unless replaced. The poses lean by Torso and
 * leave Hips at zero, since Hips turns the whole figure, legs included, and would tilt it within
 * the ring.
 */
using static Emberhop.Content.TravelClips;

namespace Emberhop.Content;

/// <summary>Riding in a swim ring: the hips stay inside it and the arms above it.</summary>
static class FloatClips
{
    static readonly Pose riding = new() { Arms = (20, 84), Tail = (45, 0) };

    /// <summary>
    /// The first pose changes only the left arm, so the right one keeps the 84 degrees of riding.
    /// </summary>
    public static Clip Idle => field ??= Swaying(1.6f,
        riding with { Torso = (-4, 0, 6), Head = (-2, 8, 5), LeftArm = (20, 92), Ears = (0, 8), Tail = (45, 12) },
        riding with { Stretch = 0.97f, Ears = (6, 0) });

    public static Clip Run => field ??= Rocking(0.36f, riding with
    {
        Torso = (13, 12, 4),
        Head = (-12, -9, -3),
        LeftArm = (80, 52),
        RightArm = (-70, 68),
        LeftLeg = (-28, 0, 0.03f),
        RightLeg = (28, 0, 0.03f),
        Ears = (-16, 6),
        Tail = (50, 12),
        Mouth = 1,
    });

    public static Clip Dash => field ??= BuildDash();

    public static Clip HitBack => field ??= BuildHitBack();

    static Clip BuildDash()
    {
        Pose charge = riding with
        {
            Stretch = 1.06f,
            Torso = (30, 0, 0),
            Head = (-12, 0, 0),
            Arms = (-80, 48),
            Legs = (-34, 4, 0),
            Ears = (-32, 0),
            Tail = (45, 0),
            Eyes = 0.6f,
            Mouth = 1.4f,
        };
        // A lean back of 18 degrees at 0.09 s sets up the pitch of 30 forward. Ending on riding
        // gives DashRun or DashIdle a neutral pose to blend from.
        return new(
        [
            riding.At(0),
            (riding with { Stretch = 0.86f, Torso = (-18, 0, 0), Arms = (80, 55), Ears = (18, 0), Mouth = 0 }).At(0.09f, Ease.OutQuad),
            charge.At(0.2f, Ease.OutQuad), (charge with { Stretch = 1 }).At(0.6f),
            (riding with { Torso = (-8, 0, 0), Legs = (16, 4, 0), Ears = (14, 0) }).At(0.8f), riding.At(0.95f),
        ]);
    }

    static Clip BuildHitBack()
    {
        Pose reeling = riding with
        {
            Stretch = 1.08f,
            Torso = (-28, 0, 8),
            Head = (-10, 0, 6),
            Arms = (40, 118),
            Legs = (32, 10, 0),
            Ears = (22, 0),
            Eyes = 1.2f,
            Mouth = 1.6f,
        };
        Pose dizzy = riding with { Torso = (4, 0, 12), Head = (0, 12, 12), Ears = (0, 14), Eyes = 0.45f, Mouth = 0.2f };
        // The mirrored keys rock the torso from 8 degrees to -8, then from 12 to -12, before it
        // settles.
        return new(
        [
            (riding with { Stretch = 0.86f, Eyes = 0 }).At(0), reeling.At(0.12f, Ease.OutQuad),
            reeling.Mirrored().At(0.36f), dizzy.At(0.58f),
            dizzy.Mirrored().At(0.8f), riding.At(1),
        ]);
    }
}
