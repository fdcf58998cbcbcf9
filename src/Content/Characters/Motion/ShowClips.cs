/*
 * Supplies three looping clips: a leaping cheer, a dance and a stance with the weapon held up.
 * Each is built on first read and kept. A loop has to end as it starts, or it would jump at the
 * seam, so each list closes by repeating its first pose, in Win a full turn later.
 */
using static Emberhop.Content.TravelClips;

namespace Emberhop.Content;

/// <summary>Celebrating and showing off.</summary>
static class ShowClips
{
    public static Clip Win => field ??= BuildWin();

    public static Clip Dance => field ??= BuildDance();

    /// <summary>Holds the weapon up beside the head.</summary>
    public static Clip Wield => field ??= BuildWield();

    static Clip BuildWin()
    {
        Pose cheer = new()
        {
            Lift = 0.5f,
            Stretch = 1.1f,
            Head = (-14, 0, 0),
            Arms = (12, 116),
            Legs = (-8, 28, 0),
            Ears = (-14, 0),
            Tail = (30, 0),
            Mouth = 1.4f,
        };
        // The second leap turns the figure: Spin is 200 at the top and 360 on landing. The final
        // crouch keeps 360, because going back to 0 would unwind the turn in 0.12 s; the next
        // round starts at 0, which faces the same way.
        return new(
        [
            Crouching.At(0), (cheer with { Eyes = 0 }).At(0.3f, Ease.OutQuad),
            (cheer with { Lift = 0, Legs = default }).At(0.54f, Ease.InQuad),
            Crouching.At(0.66f, Ease.OutQuad),
            (cheer with { Lift = 0.7f, Spin = 200 }).At(1, Ease.OutQuad),
            (cheer with { Lift = 0, Spin = 360, Legs = default }).At(1.28f, Ease.InQuad),
            (Crouching with { Spin = 360 }).At(1.4f, Ease.OutQuad),
        ], loops: true);
    }

    static Clip BuildDance()
    {
        Pose point = new()
        {
            Shift = (0.1f, 0),
            Stretch = 1.05f,
            Hips = (0, 10, 7),
            Torso = (0, 0, 4),
            Head = (-8, 12, 6),
            RightArm = (20, 114),
            LeftArm = (-20, 40),
            LeftLeg = (0, -7, 0),
            RightLeg = (14, 20, 0.05f),
            Ears = (-6, 12),
            Tail = (14, 16),
            Mouth = 1.1f,
        };
        // The dip is the same on both sides, so it fits between a pose and its mirror image.
        Pose dip = new() { Stretch = 0.87f, Torso = (8, 0, 0), Arms = (55, 36), Legs = (0, 6, 0), Ears = (14, 0), Eyes = 0.75f };
        Pose twist = new()
        {
            Lift = 0.06f,
            Hips = (0, 32, 0),
            Torso = (4, -14, -6),
            Head = (-4, -14, -8),
            LeftArm = (75, 30),
            RightArm = (-40, 55),
            LeftLeg = (30, 4, 0.06f),
            Ears = (-4, -10),
            Tail = (20, -16),
            Mouth = 1,
        };
        // The ninth beat repeats the first and closes the loop at 8 * 0.44 = 3.52 s; its dip would
        // come after that, so SkipLast drops it below.
        Pose[] beats = [point, point.Mirrored(), point, point.Mirrored(), twist, twist.Mirrored(), twist, twist.Mirrored(), point];
        const float Beat = 0.44f;
        var keys = beats.SelectMany((pose, i) => (Keyframe[])[pose.At(i * Beat, Ease.OutQuad), dip.At((i + 0.5f) * Beat, Ease.InQuad)]);
        return new([.. keys.SkipLast(1)], loops: true);
    }

    static Clip BuildWield()
    {
        Pose proud = new()
        {
            Torso = (-4, -6, 3),
            Head = (-2, 4, 5),
            RightArm = (48, 52),
            LeftArm = (-12, 36),
            Wrist = (50, 0, -62),
            Legs = (0, 6, 0),
            Tail = (8, 12),
            Mouth = 0.9f,
        };
        // Wrist comes from proud, so the weapon keeps its angle to the hand while the right arm
        // sinks by 8 degrees.
        Pose easy = proud with
        {
            Stretch = 0.97f,
            Head = (2, -4, 2),
            RightArm = (40, 48),
            LeftArm = (-6, 31),
            Ears = (7, -3),
            Tail = (2, -12),
            Mouth = 0.6f,
        };
        return new([proud.At(0), easy.At(0.9f), proud.At(1.8f)], loops: true);
    }
}
