namespace Emberhop.Playtest;

/// <summary>Takes the player to a place: along a path over the map, jumping its gaps and climbing its ledges.</summary>
sealed class Route(Seat seat)
{
    const float Reached = 0.3f;
    const float HighestJump = 2.7f;
    const int TicksBetweenPlans = 20, TicksUntilStuck = 20, TicksForALeap = 150;

    readonly NavPath path = new();

    /// <summary>Some of the bots' leaps are beyond the player.</summary>
    readonly NavMesh? ownMesh = GameManager.Instance.Map?.Find<NavSurface>()?.Bake(new() { MaxClimb = HighestJump, MaxGap = 3.5f });

    int next, ticksHeldUp;
    long plannedAt = -TicksBetweenPlans, leapBegunAt;
    Vector3 lastProgress;

    /// <summary>Where the leap that is under way comes down.</summary>
    Vector3? landing;
    bool hasLeftGround;

    CharacterControl Player => seat.Player;

    public bool Reaches(Vector3 goal)
    {
        var trial = new NavPath();
        Find(goal, trial);
        return trial.Status == NavPathStatus.PathComplete;
    }

    /// <summary>Gives one tick's input toward a point on the ground. Returns true once the player is as near as it can get.</summary>
    public bool GoTo(Vector3 goal)
    {
        if (!Player.IsOnFoot)
        {
            (landing, plannedAt) = (null, -TicksBetweenPlans);
            return false;
        }
        if (landing is { } spot)
        {
            Leap(spot);
            return false;
        }
        if (Player._isGrounded && Time.Tick - plannedAt >= TicksBetweenPlans) Plan(goal);
        return path.Status == NavPathStatus.PathInvalid ? RunTo(goal) : FollowPath();
    }

    /// <summary>As <see cref="GoTo"/>, but in a straight line, hopping over whatever holds the player up.</summary>
    public bool RunTo(Vector3 point)
    {
        if (IsOver(point)) return true;
        seat.Hands.Steer(point - seat.Feet);
        if (seat.Feet.Flat.DistanceTo(lastProgress) > Reached || Player.IsAttacking()) (lastProgress, ticksHeldUp) = (seat.Feet.Flat, 0);
        else if (++ticksHeldUp % TicksUntilStuck == 0) seat.Hands.Jump();
        return false;
    }

    bool IsOver(Vector3 point) => (point - seat.Feet).Flat.Length() < Reached;

    void Find(Vector3 goal, NavPath into)
    {
        ownMesh?.FindPath(seat.Feet, goal, into);
        if (into.Status != NavPathStatus.PathComplete) Navigation.Mesh?.FindPath(seat.Feet, goal, into);
    }

    void Plan(Vector3 goal)
    {
        Find(goal, path);
        (next, plannedAt) = (1, Time.Tick);
    }

    bool FollowPath()
    {
        for (; next < path.Corners.Count; next++)
        {
            var corner = path.Corners[next];
            if (corner.IsLanding)
            {
                (landing, hasLeftGround, leapBegunAt) = (corner.Position, false, Time.Tick);
                Leap(corner.Position);
                return false;
            }
            if (!RunTo(corner.Position)) return false;
        }
        return true;
    }

    void Leap(Vector3 spot)
    {
        bool grounded = Player._isGrounded;
        hasLeftGround |= !grounded;
        if (!IsOver(spot)) seat.Hands.Steer(spot - seat.Feet);

        bool isDown = grounded && (hasLeftGround || IsOver(spot));
        if (isDown || Time.Tick - leapBegunAt > TicksForALeap) (landing, plannedAt) = (null, -TicksBetweenPlans);
        else if (grounded && IsTimeToJump(spot - seat.Feet)) seat.Hands.Jump();
    }

    /// <summary>
    /// A short leap is made at once, a long one from the very edge, and a high one at the wall, where it becomes a climb.
    /// </summary>
    bool IsTimeToJump(Vector3 way)
    {
        if (Player.canClimb && Player.hitObstacle) return true;
        if (way.Y <= HighestJump && way.Flat.Length() < 3) return way.Y > -1 || way.Flat.Length() > 2;
        return !Physics.Raycast(seat.Feet + way.Flat.Normalized * 0.2f + Vector3.Up * 0.5f, Vector3.Down, out _, 1, Layer.Ground);
    }
}
