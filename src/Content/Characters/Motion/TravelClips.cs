/*
 * Builds a character's movement clips by placing whole-body poses at times in seconds. A pose
 * becomes a key through At, with an optional ease, and a list of keys in time order becomes a
 * clip. Symmetrical loops spell out one side only: Rocking and Swaying get the other half from
 * Mirrored and end on the opening pose, so the loop closes without a jump. Each clip property
 * builds its clip on first read and hands out that same instance afterwards, whereas Rocking and
 * Swaying make a new clip on every call.
 */
namespace Emberhop.Content;

/// <summary>Standing and getting about.</summary>
static class TravelClips
{
    public static Pose Standing { get; } = new();

    /// <summary>
    /// Opens Jump, Land and Climb and comes back near the end of Climb, so a change here alters all
    /// three.
    /// </summary>
    public static Pose Crouching { get; } = new()
    {
        Stretch = 0.78f,
        Torso = (14, 0, 0),
        Head = (4, 0, 0),
        Arms = (-25, 45),
        Legs = (0, 8, 0.04f),
        Ears = (18, 0),
        Eyes = 0.7f,
    };

    public static Clip Idle => field ??= Swaying(2.4f,
        new() { Stretch = 1.015f, Torso = (-2, 4, 2), Head = (-3, 7, 3), Arms = (6, 33), Ears = (-4, 4), Tail = (6, 14), Mouth = 0.75f },
        new() { Stretch = 0.975f, Head = (2, 0, 0), Ears = (5, 0) });

    /// <summary>
    /// The two poses cover one step, half the loop: keys fall at 0, 0.12, 0.24, 0.36 and 0.48 s,
    /// the second step being the mirror of the first. Each arm swings against the leg on its own
    /// side. The passing pose is lopsided too, with only the left leg raised by 0.13, so its mirror
    /// at 0.36 s lifts the right one.
    /// </summary>
    public static Clip Run => field ??= Swaying(0.48f,
        new()
        {
            Lift = 0.1f,
            Stretch = 1.05f,
            Hips = (9, -7, 0),
            Torso = (4, 18, 3),
            Head = (-11, -9, -3),
            Ears = (-8, 5),
            Tail = (18, 14),
            LeftArm = (62, 32),
            RightArm = (-55, 36),
            LeftLeg = (-52, 2, 0.02f),
            RightLeg = (60, 2, 0.02f),
            Mouth = 0.9f,
        },
        new()
        {
            Stretch = 0.94f,
            Hips = (9, 0, 0),
            Torso = (6, 0, 0),
            Head = (-7, 0, 0),
            Ears = (-22, 0),
            Tail = (28, 0),
            Arms = (4, 38),
            LeftLeg = (5, 0, 0.13f),
            RightLeg = (9, 0, 0),
        });

    /// <summary>
    /// Runs once from the crouch to a last key at 0.52 s; unlike the loops it does not pass loops.
    /// </summary>
    public static Clip Jump => field ??= new(
    [
        Crouching.At(0),
        new Pose { Stretch = 1.2f, Head = (-14, 0, 0), Arms = (10, 118), Legs = (-14, 0, 0), Ears = (-26, 0), Tail = (-4, 0), Mouth = 1 }
            .At(0.11f, Ease.OutQuad),
        new Pose
        {
            Lift = 0.1f, Torso = (-4, -12, 0), Head = (-8, 8, 4), RightArm = (20, 116), LeftArm = (-35, 55), LeftLeg = (58, 6, 0.1f),
            RightLeg = (-38, 6, 0), Ears = (-8, 0), Tail = (14, 0), Mouth = 1.1f,
        }.At(0.3f),
        new Pose { Lift = 0.12f, Stretch = 0.95f, Arms = (10, 95), Legs = (22, 20, 0.06f), Ears = (12, 0), Tail = (34, 0), Mouth = 1 }
            .At(0.52f),
    ]);

    public static Clip Fall => field ??= Rocking(0.4f, new()
    {
        Lift = 0.04f,
        Stretch = 1.06f,
        Hips = (5, 0, 3),
        Head = (8, 0, -3),
        LeftArm = (-15, 116),
        RightArm = (25, 92),
        LeftLeg = (30, 14, 0.06f),
        RightLeg = (-16, 14, 0),
        Ears = (-5, 8),
        Tail = (55, 8),
        Eyes = 1.12f,
        Mouth = 1.35f,
    });

    /// <summary>
    /// The crouch is keyed at both 0 and 0.06 s so that it holds before the body rises. The rise
    /// overshoots to a stretch of 1.05, then settles. The with expression works on a copy, leaving
    /// the shared Standing pose unchanged.
    /// </summary>
    public static Clip Land => field ??= new(
        [Crouching.At(0), Crouching.At(0.06f), (Standing with { Stretch = 1.05f, Ears = (-10, 0) }).At(0.19f), Standing.At(0.28f)]);

    public static Clip Fly => field ??= Rocking(0.9f, new()
    {
        Lift = 0.15f,
        Hips = (30, 0, 5),
        Head = (-26, 0, -4),
        Arms = (-25, 78),
        LeftLeg = (-28, 5, 0),
        RightLeg = (-4, 5, 0.06f),
        Ears = (-22, 4),
        Tail = (18, 10),
        Mouth = 1.1f,
    });

    public static Clip Climb => field ??= BuildClimb();

    /// <summary>A loop from a pose to its mirror image and back.</summary>
    public static Clip Rocking(float seconds, Pose side) =>
        new([side.At(0), side.Mirrored().At(seconds / 2), side.At(seconds)], loops: true);

    /// <summary>A loop from a pose to its mirror image and back that passes through <paramref name="middle"/> without stopping.</summary>
    public static Clip Swaying(float seconds, Pose side, Pose middle) => new(
    [
        side.At(0), middle.At(seconds / 4, Ease.InQuad), side.Mirrored().At(seconds / 2, Ease.OutQuad),
        middle.Mirrored().At(seconds * 3 / 4, Ease.InQuad), side.At(seconds, Ease.OutQuad),
    ], loops: true);

    /// <summary>
    /// Kept apart from the property because the scramble pose is used three times, once mirrored,
    /// and needs a name.
    /// </summary>
    static Clip BuildClimb()
    {
        Pose scramble = new()
        {
            Stretch = 1.08f,
            Hips = (4, 0, 5),
            Head = (-22, 0, 0),
            LeftArm = (128, 42),
            RightArm = (80, 30),
            LeftLeg = (5, 4, 0),
            RightLeg = (65, 10, 0.12f),
            Ears = (-16, 0),
            Tail = (10, 14),
            Mouth = 0.1f,
        };
        Pose heave = new()
        {
            Stretch = 0.94f,
            Hips = (32, 0, -8),
            Head = (-24, 0, 6),
            Arms = (62, 30),
            LeftLeg = (-20, 6, 0),
            RightLeg = (80, 38, 0.1f),
            Ears = (14, 0),
            Tail = (24, 0),
            Eyes = 0,
            Mouth = 0.1f,
        };
        // The limbs swap sides every 0.18 s, and the heave follows the third scramble after a
        // longer 0.22 s. Ending on Standing leaves the body upright once the ledge move is over.
        return new(
        [
            Crouching.At(0), scramble.At(0.18f, Ease.OutQuad), scramble.Mirrored().At(0.36f), scramble.At(0.54f), heave.At(0.76f),
            Crouching.At(1), Standing.At(1.2f, Ease.OutBack),
        ]);
    }
}
