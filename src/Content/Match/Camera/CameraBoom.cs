namespace Emberhop.Content;

/// <summary>
/// Holds the camera near its place on the rig, but softens the player's jumps and keeps the terrain out of the view: it swings up
/// over what is in the way, and where that is not enough it moves in. Once the match is decided it takes the camera round to an
/// end view of its own choosing.
/// </summary>
sealed class CameraBoom(CameraController rig) : Component
{
    const float HeadHeight = 0.7f, Clearance = 0.3f, EscapeSpeed = 8;

    /// <summary>Trailing far below a jump keeps the spot where it will land in the picture.</summary>
    const float MostLagBelow = 2, MostLagAbove = 0.6f;
    const float SwingStep = 8, MostSwing = 48, SteepestPitch = 78;

    /// <summary>The share of its length that the boom would rather swing up than fall short of.</summary>
    const float LeastShare = 0.7f;

    const float ShortestBoom = 1.6f, LiftStep = 0.1f, MostLift = 6;

    /// <summary>The end view is turned so that the player stands beside the result panel.</summary>
    const float EndTurnPerAspect = 19;

    /// <summary>
    /// Where the player stands, as a share of the half width right of the middle, while an MREC has pushed the result panel
    /// to the left: in the gap between the two.
    /// </summary>
    const float BesideAsidePanel = 0.27f;

    /// <summary>
    /// How far a wall must stand to leave the view open, and the share of an end view's picture that must be open for it to
    /// count as a view of the arena rather than of a wall.
    /// </summary>
    const float FarView = 20, OpenView = 0.8f;

    /// <summary>A surface that faces up more steeply than this is ground to look at, not a wall in the way.</summary>
    const float Floor = 0.7f;

    /// <summary>How near the end view's eye may come to higher ground, and how much higher than the player's feet it must be to count.</summary>
    const float PropReach = 2.5f, HigherGround = 0.5f;

    /// <summary>
    /// The end views to try, as a turn about the player from where the camera was, a height in degrees and a length: from behind,
    /// close and a little above first, then higher, further out or further round.
    /// </summary>
    static readonly (float Turn, float Elevation, float Length)[] endViews =
    [
        .. from turn in (float[])[0, 45, -45, 90, -90, 135, -135, 180]
           from elevation in (float[])[20, 35, 50, 65, 80]
           from length in (float[])[5, 9, 13, 18]
           orderby MathF.Abs(turn) / 45 + (elevation - 20) / 15 + (length - 5) / 4, elevation, length
           select (turn, elevation, length),
    ];

    Vector3? head;
    float lift;
    float followedHeight, lag, briskness;
    float swing, share = 1;

    /// <summary>How far the end view has come, from 0 as the match is decided to 1, and its turn beside the result panel.</summary>
    float ending, endTurn;

    /// <summary>The boom as the match was decided and the boom of the chosen end view: its heading, height in degrees and length.</summary>
    (float Yaw, float Elevation, float Length) endFrom, endTo;
    Quaternion endLookFrom;
    readonly List<Collider> nearby = [];

    /// <summary>The middle of the player, for as long as the camera follows it.</summary>
    public Vector3? Subject => rig.Followed?.Position;

    protected override void OnLateFrame()
    {
        Follow(rig.Followed);
        if (head is not { } pivot) return;
        if (rig.Followed is null)
        {
            ShowEnd(pivot);
            return;
        }

        var mount = Transform.Parent!;
        var boom = mount.Position + Vector3.Up * lag - pivot;

        // Never below the head, and so never in the lava.
        boom.Y = MathF.Max(0, boom.Y);
        float wanted = SwingThatClears(pivot, boom);
        swing = float.Lerp(swing, wanted, Smoothing.Share(wanted > swing ? 6 : 2));

        var turn = Swung(swing);
        boom = turn.Rotate(boom);
        pivot = OutOfGap(pivot, boom);
        float free = FreeShare(pivot, boom);
        share = MathF.Min(free, float.Lerp(share, free, Smoothing.Share(3)));
        (Transform.Position, Transform.Rotation) = (pivot + boom * share, turn * mount.Rotation);
    }

    /// <summary>How far the end view turns, in degrees: a positive turn puts the player left of the middle.</summary>
    float EndTurn()
    {
        if (!Scenes.FindAll<MrecShower>().Exists(static shower => shower.content.GameObject.IsActive && shower.content.AnchoredPosition.X < 0))
            return EndTurnPerAspect * MathF.Min(Screen.Aspect, 2);
        float halfWidth = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Screen.Aspect;
        return -float.RadiansToDegrees(MathF.Atan(BesideAsidePanel * halfWidth));
    }

    static float FieldOfView => Camera.Main?.FieldOfView ?? 55;

    static float FreeShare(Vector3 pivot, Vector3 boom) =>
        Physics.SphereCast(pivot, Clearance, boom, out var hit, boom.Length(), Layer.Ground) ? hit.Distance / boom.Length() : 1;

    /// <summary>Behind a wall that the player falls along, moving in would end inside the player; so the whole boom is lifted.</summary>
    Vector3 OutOfGap(Vector3 pivot, Vector3 boom)
    {
        lift *= 1 - Smoothing.Share(3);
        bool standing = rig.Followed?.Get<CharacterControl>()._isGrounded ?? false;
        while (!standing && lift < MostLift && FreeShare(pivot + Vector3.Up * lift, boom) * boom.Length() < ShortestBoom) lift += LiftStep;
        return pivot + Vector3.Up * lift;
    }

    /// <summary>Without a player to follow, as in the end view, the hinge stays where it was.</summary>
    void Follow(Transform? player)
    {
        if (player is not null && ending > 0) (swing, share, ending, endTurn) = (0, 1, 0, 0);
        if (player is null)
        {
            lag *= 1 - Smoothing.Share(2);
            return;
        }
        float height = player.Position.Y;
        if (head is null) followedHeight = height;
        briskness = float.Lerp(briskness, player.Get<CharacterControl>()._isGrounded ? 5 : 0.8f, Smoothing.Share(20));
        lag = Math.Clamp((followedHeight - height) * (1 - Smoothing.Share(briskness)), -MostLagBelow, MostLagAbove);
        followedHeight = height + lag;
        head = player.Position + Vector3.Up * HeadHeight;
    }

    float SwingThatClears(Vector3 pivot, Vector3 boom)
    {
        float most = MathF.Min(MostSwing, SteepestPitch - rig.Transform.Euler.X);
        var (best, bestShare) = (0f, 0f);
        for (float degrees = 0; degrees <= most && bestShare < LeastShare; degrees += SwingStep)
        {
            float free = FreeShare(pivot, Swung(degrees).Rotate(boom));
            if (free > bestShare) (best, bestShare) = (degrees, free);
        }
        return best;
    }

    Quaternion Swung(float degrees) => Quaternion.CreateFromAxisAngle(rig.Transform.Right, float.DegreesToRadians(degrees));

    /// <summary>
    /// Goes round the player, from where the camera was to the chosen end view, looking at the player; it rises out of whatever
    /// comes to stand in the way.
    /// </summary>
    void ShowEnd(Vector3 pivot)
    {
        if (ending == 0) ChooseEnd(pivot);
        ending = float.Lerp(ending, 1, Smoothing.Share(1.5f));
        endTurn = float.Lerp(endTurn, EndTurn(), Smoothing.Share(1.5f));
        var boom = Boom(float.Lerp(endFrom.Yaw, endTo.Yaw, ending), float.Lerp(endFrom.Elevation, endTo.Elevation, ending),
            float.Lerp(endFrom.Length, endTo.Length, ending));
        float free = FreeShare(pivot, boom);
        share = MathF.Min(free, float.Lerp(share, free, Smoothing.Share(3)));
        if (share < LeastShare) head += Vector3.Up * EscapeSpeed * Time.Delta;
        var look = Quaternion.Euler(0, endTurn, 0) * Quaternion.Facing(-boom);
        (Transform.Position, Transform.Rotation) = (pivot + boom * share, Quaternion.Slerp(endLookFrom, look, ending));
    }

    /// <summary>
    /// Picks the first end view whose boom is clear and whose picture is open, keeping away from higher ground if it can; failing
    /// that, the most open one. It starts from the player's front when what ended the match stands behind.
    /// </summary>
    void ChooseEnd(Vector3 pivot)
    {
        // A camera squeezed onto the head still has a way to face.
        var offset = Transform.Position - pivot;
        var from = offset.LengthSquared() > 1e-4f ? offset : -Transform.Forward;
        endFrom = (Heading(from), float.RadiansToDegrees(MathF.Asin(Math.Clamp(from.Y / from.Length(), -1, 1))), from.Length());
        endLookFrom = Transform.Rotation;
        float behind = endFrom.Yaw + (HazardBehind(pivot, from) ? 180 : 0), turn = EndTurn();
        float lava = Scenes.Find<Lava>()?.Transform.Position.Y ?? float.NegativeInfinity;

        (float Yaw, float Elevation, float Length) chosen = (behind, endViews[0].Elevation, endViews[0].Length);
        float mostSeen = -1;
        foreach (bool wary in (bool[])[true, false])
        {
            foreach (var (round, elevation, length) in endViews)
            {
                var boom = Boom(behind + round, elevation, length);
                if (FreeShare(pivot, boom) < 1 || wary && AmongProps(pivot, pivot + boom)) continue;
                float seen = Seen(pivot + boom, Quaternion.Euler(0, turn, 0) * Quaternion.Facing(-boom), lava);
                if (seen > mostSeen) (chosen, mostSeen) = ((behind + round, elevation, length), seen);
                if (seen >= OpenView) break;
            }
            if (mostSeen >= OpenView) break;
        }
        endTo = chosen with { Yaw = endFrom.Yaw + float.Ieee754Remainder(chosen.Yaw - endFrom.Yaw, 360) };
    }

    /// <summary>
    /// The share of a picture taken from <paramref name="eye"/> that is open, over a few points spread across it: a point is
    /// open unless a wall stands within <see cref="FarView"/>. Ground seen from above is part of the view, and what is under the
    /// lava is not seen.
    /// </summary>
    static float Seen(Vector3 eye, Quaternion look, float lava)
    {
        float tall = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2), wide = tall * Screen.Aspect;
        ReadOnlySpan<float> across = [-0.8f, -0.4f, 0, 0.4f, 0.8f], up = [-0.6f, 0, 0.6f];
        int open = 0;
        foreach (float x in across)
            foreach (float y in up)
            {
                var ray = look.Rotate(new Vector3(x * wide, y * tall, 1));
                bool walled = Physics.Raycast(eye, ray, out var hit, FarView, Layer.Ground) && hit.Point.Y > lava && hit.Normal.Y < Floor;
                if (!walled) open++;
            }
        return (float)open / (across.Length * up.Length);
    }

    /// <summary>
    /// Whether the eye would come near ground that stands higher than the player's feet, among the plants and props on it, which
    /// the ray casts do not see.
    /// </summary>
    bool AmongProps(Vector3 pivot, Vector3 eye)
    {
        float feet = pivot.Y - HeadHeight;
        foreach (var ground in Physics.OverlapSphere(eye, PropReach, nearby, Layer.Ground, hitTriggers: false))
        {
            if (ground.Bounds.Max.Y > feet + HigherGround) return true;
        }
        return false;
    }

    static float Heading(Vector3 boom) => float.RadiansToDegrees(MathF.Atan2(boom.X, boom.Z));

    static Vector3 Boom(float heading, float elevation, float length)
    {
        var (yaw, pitch) = (float.DegreesToRadians(heading), float.DegreesToRadians(elevation));
        return new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch)) * length;
    }

    /// <summary>Whether what ended the match, such as a wall that has caught the player, stands where the end view would be.</summary>
    static bool HazardBehind(Vector3 pivot, Vector3 back) =>
        Physics.SphereCast(pivot, Clearance, back, out _, back.Length(), Layer.Hazard, hitTriggers: true);
}
