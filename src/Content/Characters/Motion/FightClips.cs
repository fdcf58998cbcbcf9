/*
 * Holds the clips for a kick, a hammer swing, taking a knock, falling over and dying. Each is a
 * list of poses with times in seconds, built on first read and then kept. Many keys vary a base
 * pose through a with expression, so a change to the base reaches them too; struck and dazed serve
 * both Knock and FallBack.
 */
using static Emberhop.Content.TravelClips;

namespace Emberhop.Content;

/// <summary>Hitting and being hit.</summary>
static class FightClips
{
    static readonly Pose struck = new()
    {
        Lift = 0.08f,
        Stretch = 1.06f,
        Hips = (-24, 0, 0),
        Head = (14, 0, 6),
        Arms = (70, 50),
        LeftLeg = (30, 10, 0),
        RightLeg = (-10, 10, 0),
        Ears = (24, 0),
        Eyes = 1.2f,
        Mouth = 1.5f,
    };

    static readonly Pose dazed = new()
    {
        Torso = (6, 0, 6),
        Head = (4, 12, 12),
        Arms = (10, 42),
        Ears = (10, 12),
        Eyes = 0.45f,
        Mouth = 0.2f,
    };

    /// <summary>The foot strikes at 0.25 s.</summary>
    public static Clip Kick => field ??= BuildKick();

    public static Clip Hammer => field ??= BuildHammer();

    /// <summary>
    /// Neither controller gives Knock an exit, so the clip itself has to end in Standing. Mirroring
    /// the daze rolls the head from 12 degrees to -12.
    /// </summary>
    public static Clip Knock => field ??= new(
    [
        struck.At(0), (struck with { Lift = 0, Hips = (-30, 0, 8) }).At(0.18f), dazed.At(0.42f), dazed.Mirrored().At(0.62f),
        Standing.At(0.8f),
    ]);

    public static Clip FallBack => field ??= BuildFallBack();

    public static Clip Die => field ??= BuildDie();

    static Clip BuildKick()
    {
        Pose windUp = new()
        {
            Stretch = 0.88f,
            Hips = (12, 24, 0),
            Head = (-8, -20, 0),
            LeftArm = (55, 35),
            RightArm = (-30, 55),
            LeftLeg = (12, 0, 0),
            RightLeg = (-58, 8, 0.06f),
            Ears = (14, 0),
            Eyes = 0.6f,
            Mouth = 0,
        };
        // From wind-up to strike the hips turn from 24 to -24 degrees and the head from -20 to 20,
        // so the two nearly cancel and the face stays forward. The right leg swings through 134
        // degrees in 0.1 s.
        Pose strike = new()
        {
            Lift = 0.14f,
            Shift = (0, 0.3f),
            Stretch = 1.06f,
            Hips = (-26, -24, 0),
            Head = (20, 20, 0),
            LeftArm = (30, 80),
            RightArm = (-55, 60),
            LeftLeg = (-30, 4, 0),
            RightLeg = (76, 6, 0.04f),
            Ears = (-24, 0),
            Tail = (34, 14),
            Eyes = 0.8f,
            Mouth = 1.4f,
        };
        Pose guard = new()
        {
            Stretch = 0.9f,
            Torso = (8, 10, 0),
            Head = (-4, -10, 0),
            LeftArm = (70, 24),
            RightArm = (45, 30),
            Legs = (0, 7, 0),
            Ears = (12, 0),
        };
        // The guard leaves Shift at its default, which draws the figure back the 0.3 it lunged.
        return new(
        [
            Standing.At(0), windUp.At(0.15f, Ease.OutQuad), strike.At(0.25f, Ease.InQuad),
            (strike with { Lift = 0.08f, Stretch = 1 }).At(0.42f),
            guard.At(0.6f), (guard with { Stretch = 1.02f, Ears = (-6, 0) }).At(0.75f), Standing.At(0.9f),
        ]);
    }

    static Clip BuildHammer()
    {
        Pose whirl = new()
        {
            Hips = (0, 0, 7),
            Head = (-4, 10, 4),
            RightArm = (0, 76),
            LeftArm = (0, 70),
            Wrist = (180, 0, 0),
            LeftLeg = (-10, 4, 0),
            RightLeg = (10, 24, 0.04f),
            Ears = (-12, 12),
            Tail = (45, 14),
            Eyes = 0.7f,
            Mouth = 1.3f,
        };
        // Spin counts whole turns in plain degrees: after the wind-up to 55 it runs to -1800, five
        // full turns, so the figure ends facing front. The linear part covers 1560 degrees in 1.43
        // s, about three turns a second.
        return new(
        [
            (whirl with { Spin = 20 }).At(0), (whirl with { Spin = 55, Stretch = 0.85f, Mouth = 0 }).At(0.1f, Ease.OutQuad),
            (whirl with { Spin = -60, Stretch = 1.05f }).At(0.25f, Ease.InQuad),
            (whirl with { Spin = -1620, Lift = 0.05f }).At(1.68f, Ease.Linear),
            (whirl with { Spin = -1800, Stretch = 0.92f, Eyes = 0.4f }).At(2, Ease.OutQuad),
        ]);
    }

    static Clip BuildFallBack()
    {
        // No height is needed for lying down: Pose.Joints finds the lowest point of the tilted
        // figure and puts that on the ground.
        Pose flat = new()
        {
            Hips = (-84, 0, 0),
            Head = (12, 0, 0),
            Arms = (0, 85),
            Legs = (14, 20, 0),
            Ears = (-10, 0),
            Tail = (-20, 0),
            Eyes = 0.4f,
            Mouth = 0.15f,
        };
        Pose sitting = dazed with { Hips = (-12, 0, 0), Arms = (-20, 45), Legs = (76, 18, 0.06f), Tail = (40, 0) };
        // The body lands squashed at 0.42 s, bounces by 0.1 and lies still from 0.7 to 0.9, where
        // two equal keys hold the pose.
        return new(
        [
            struck.At(0), (struck with { Lift = 0.35f, Hips = (-68, 0, 8), Legs = (48, 16, 0) }).At(0.2f, Ease.OutQuad),
            (flat with { Stretch = 0.84f, Legs = (66, 16, 0) }).At(0.42f, Ease.InQuad),
            (flat with { Lift = 0.1f, Legs = (44, 20, 0) }).At(0.56f, Ease.OutQuad),
            flat.At(0.7f, Ease.InQuad), flat.At(0.9f), sitting.At(1.15f), sitting.Mirrored().At(1.35f), sitting.At(1.52f),
            (Standing with { Lift = 0.18f, Stretch = 1.1f, Arms = (0, 80) }).At(1.72f, Ease.OutQuad), Crouching.At(1.86f, Ease.InQuad),
            Standing.At(2),
        ]);
    }

    static Clip BuildDie()
    {
        Pose panic = new()
        {
            Lift = 0.1f,
            Stretch = 1.1f,
            Hips = (-6, 0, 7),
            Head = (-16, 14, 0),
            LeftArm = (20, 116),
            RightArm = (-15, 85),
            LeftLeg = (50, 16, 0.1f),
            RightLeg = (-20, 12, 0),
            Ears = (-12, 14),
            Tail = (55, 0),
            Eyes = 1.25f,
            Mouth = 1.7f,
        };
        Pose spent = new()
        {
            Stretch = 0.92f,
            Hips = (-14, 0, 6),
            Head = (-16, -10, 14),
            RightArm = (15, 116),
            LeftArm = (0, 30),
            Legs = (-8, 8, 0),
            Ears = (-30, 10),
            Eyes = 0.4f,
            Mouth = 0.15f,
        };
        // The leap uses panic as it stands, so the flailing starts with its mirror image to keep
        // the sides alternating. Its eight keys run from 0.48 to 1.53 s. The clip ends on spent,
        // as neither controller gives Die a way out.
        return new(
        [
            Crouching.At(0), (panic with { Lift = 0.55f, Stretch = 1.22f }).At(0.25f, Ease.OutQuad),
            .. Enumerable.Range(0, 8).Select(i => (i % 2 == 0 ? panic.Mirrored() : panic).At(0.48f + 0.15f * i)), spent.At(2.2f),
        ]);
    }
}
