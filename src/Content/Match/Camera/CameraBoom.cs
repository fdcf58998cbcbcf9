namespace Emberhop.Content;

/// <summary>
/// Holds the camera near its place on the rig, but softens the player's jumps and keeps the terrain out of the view: it swings up
/// over what is in the way, and where that is not enough it moves in.
/// </summary>
sealed class CameraBoom(CameraController rig) : Component
{
    const float HeadHeight = 0.7f, Clearance = 0.3f, EscapeSpeed = 8;

    /// <summary>Terrain nearer than this beyond the player would fill the end view.</summary>
    const float WallReach = 9;

    /// <summary>Trailing far below a jump keeps the spot where it will land in the picture.</summary>
    const float MostLagBelow = 2, MostLagAbove = 0.6f;
    const float SwingStep = 8, MostSwing = 48, SteepestPitch = 78;

    /// <summary>The share of its length that the boom would rather swing up than fall short of.</summary>
    const float LeastShare = 0.7f;

    const float ShortestBoom = 1.6f, LiftStep = 0.1f, MostLift = 6;

    /// <summary>The end view is swung down toward the horizon, and turned so that the player stands beside the result panel.</summary>
    const float EndSwing = -44, EndTurnPerAspect = 19;

    /// <summary>
    /// Where the player stands, as a share of the half width right of the middle, while an MREC has pushed the result panel
    /// to the left: in the gap between the two.
    /// </summary>
    const float BesideAsidePanel = 0.27f;

    Vector3? head;
    float ending, endTurn, lift;

    /// <summary>
    /// Degrees about the player: the end view goes round to the player's front when a hazard stands behind, or when a wall
    /// beyond the player would fill it.
    /// </summary>
    float around, aroundWanted;
    float followedHeight, lag, briskness;
    float swing, share = 1;

    /// <summary>The middle of the player, for as long as the camera follows it.</summary>
    public Vector3? Subject => rig.Followed?.Position;

    protected override void OnLateFrame()
    {
        Follow(rig.Followed);
        if (head is not { } pivot) return;

        var mount = Transform.Parent!;
        var boom = mount.Position + Vector3.Up * lag - pivot;

        // Never below the head, and so never in the lava.
        boom.Y = MathF.Max(0, boom.Y);
        var orbit = Quaternion.Euler(0, around, 0);
        boom = orbit.Rotate(boom);
        float wanted = SwingThatClears(pivot, boom, orbit);
        swing = float.Lerp(swing, wanted, Smoothing.Share(wanted > swing ? 6 : 2));

        var turn = Swung(swing, orbit);
        boom = turn.Rotate(boom);
        pivot = OutOfGap(pivot, boom);
        float free = FreeShare(pivot, boom);
        share = MathF.Min(free, float.Lerp(share, free, Smoothing.Share(3)));
        (Transform.Position, Transform.Rotation) =
            (pivot + boom * share, Quaternion.Euler(0, endTurn, 0) * turn * orbit * mount.Rotation);
    }

    /// <summary>How far the end view turns, in degrees: a positive turn puts the player left of the middle.</summary>
    float EndTurn()
    {
        if (!Scenes.FindAll<MrecShower>().Exists(static shower => shower.content.GameObject.IsActive && shower.content.AnchoredPosition.X < 0))
            return EndTurnPerAspect * MathF.Min(Screen.Aspect, 2);
        float halfWidth = MathF.Tan(float.DegreesToRadians(Camera.Main?.FieldOfView ?? 55) / 2) * Screen.Aspect;
        return -float.RadiansToDegrees(MathF.Atan(BesideAsidePanel * halfWidth));
    }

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

    /// <summary>
    /// Without a player to follow, as in the end view, the hinge stays where it was, or rises out of the gap that it is in.
    /// </summary>
    void Follow(Transform? player)
    {
        if (player is not null && ending > 0) (swing, share) = (0, 1);
        if (player is null && ending == 0 && head is { } last) aroundWanted = HazardBehind(last) || WallBeyond(last) ? 180 : 0;
        around = player is null ? float.Lerp(around, aroundWanted, Smoothing.Share(1.5f)) : 0;
        ending = player is null ? float.Lerp(ending, 1, Smoothing.Share(1.5f)) : 0;
        endTurn = player is null ? float.Lerp(endTurn, EndTurn(), Smoothing.Share(1.5f)) : 0;
        if (player is null)
        {
            lag *= 1 - Smoothing.Share(2);
            if (share < LeastShare) head += Vector3.Up * EscapeSpeed * Time.Delta;
            return;
        }
        float height = player.Position.Y;
        if (head is null) followedHeight = height;
        briskness = float.Lerp(briskness, player.Get<CharacterControl>()._isGrounded ? 5 : 0.8f, Smoothing.Share(20));
        lag = Math.Clamp((followedHeight - height) * (1 - Smoothing.Share(briskness)), -MostLagBelow, MostLagAbove);
        followedHeight = height + lag;
        head = player.Position + Vector3.Up * HeadHeight;
    }

    float SwingThatClears(Vector3 pivot, Vector3 boom, Quaternion orbit)
    {
        float most = MathF.Min(MostSwing, SteepestPitch - rig.Transform.Euler.X);
        var (best, bestShare) = (0f, 0f);
        for (float degrees = EndSwing * ending; degrees <= most && bestShare < LeastShare; degrees += SwingStep)
        {
            float free = FreeShare(pivot, Swung(degrees, orbit).Rotate(boom));
            if (free > bestShare) (best, bestShare) = (degrees, free);
        }
        return best;
    }

    Quaternion Swung(float degrees, Quaternion orbit) =>
        Quaternion.CreateFromAxisAngle(orbit.Rotate(rig.Transform.Right), float.DegreesToRadians(degrees));

    bool WallBeyond(Vector3 pivot)
    {
        var ahead = (pivot - Transform.Parent!.Position).WithY(0).Normalized;
        return Physics.SphereCast(pivot, Clearance, ahead, out _, WallReach, Layer.Ground);
    }

    /// <summary>Whether what ended the match, such as a wall that has caught the player, stands where the end view would be.</summary>
    bool HazardBehind(Vector3 pivot)
    {
        var back = Transform.Parent!.Position - pivot;
        return Physics.SphereCast(pivot, Clearance, back, out _, back.Length(), Layer.Hazard, hitTriggers: true);
    }
}
