namespace Emberhop.Engine;

/// <summary>Moves an agent's feet along its path: walking from corner to corner, and jumping to those that are landings.</summary>
sealed class PathFollower
{
    const float CornerReach = 0.05f;

    /// <summary>Nudges can put an edge between the feet and the next corner; after this long against it, a new path is found.</summary>
    const float Patience = 0.25f;

    readonly NavPath path = new();
    int next;
    float lengthAfterNext;
    Vector3 destination, heading;
    float speed, blockedFor;
    JumpArc? jump;
    float jumpProgress;

    /// <summary>Where the feet stand or, during a jump, will land.</summary>
    public NavPoint Footing { get; private set; }

    public Vector3 Feet => jump?.At(jumpProgress) ?? Footing.Position;

    public bool IsJumping => jump is not null;

    public bool HasJustLanded { get; private set; }

    public NavPathStatus Status => path.Status;

    public float RemainingDistance =>
        Feet.DistanceTo(Footing.Position) + (HasPath ? Footing.Position.DistanceTo(Corners[next].Position) + lengthAfterNext : 0);

    List<NavCorner> Corners => path.CornerList;

    bool HasPath => next < Corners.Count;

    public void Reset(NavPoint footing)
    {
        path.Clear();
        (Footing, jump, speed, blockedFor) = (footing, null, 0, 0);
    }

    public void HeadFor(Vector3 point)
    {
        destination = point;
        Navigation.Mesh!.FindPath(Footing, point, path);
        AimAt(1);
    }

    public void Shift(Vector3 offset)
    {
        if (offset != Vector3.Zero) Footing = Footing.Slide(offset);
    }

    public void Advance(NavAgent agent, float seconds)
    {
        HasJustLanded = false;
        if (jump is { } arc) Fly(arc, agent.Speed, seconds);
        else if (HasPath) Follow(agent, seconds);
        else speed = 0;
    }

    void AimAt(int corner) => (next, lengthAfterNext) = (corner, path.LengthFrom(corner));

    void Follow(NavAgent agent, float seconds)
    {
        float left = RemainingDistance - agent.StoppingDistance;
        if (left <= 0)
        {
            // Having arrived it stays where others nudge it, rather than jostle back.
            AimAt(Corners.Count);
            return;
        }

        float wanted = agent.IsStopped ? 0 : MathF.Min(agent.Speed, MathF.Sqrt(2 * agent.Acceleration * left) + 0.2f);
        speed = MathF.Max(MathF.Min(wanted, speed + agent.Acceleration * seconds), speed - 2 * agent.Acceleration * seconds);
        for (float distance = speed * seconds; distance > 0 && HasPath && !IsJumping;)
        {
            if (Corners[next].IsLanding) TakeOff();
            else distance = WalkOn(distance, seconds);
        }
    }

    /// <returns>What is left of the distance, if the corner was reached.</returns>
    float WalkOn(float distance, float seconds)
    {
        var corner = Corners[next];
        var toCorner = (corner.Position - Footing.Position).Flat;
        if (toCorner.Length() <= distance + CornerReach && MathF.Abs(corner.Position.Y - Footing.Position.Y) < 1 + distance)
        {
            Footing = corner.Point;
            AimAt(next + 1);
            return distance - toCorner.Length();
        }

        SteerTo(toCorner.Normalized);
        var before = Footing.Position;
        Shift(heading * distance);
        blockedFor = (Footing.Position - before).Flat.Length() < distance / 2 ? blockedFor + seconds : 0;
        if (blockedFor > Patience)
        {
            blockedFor = 0;
            HeadFor(destination);
        }
        return 0;
    }

    /// <summary>The sharper the turn, the more speed it costs.</summary>
    void SteerTo(Vector3 direction)
    {
        speed *= (1 + Vector3.Dot(heading, direction)) / 2;
        heading = direction;
    }

    void TakeOff()
    {
        var landing = Corners[next].Point;
        (jump, jumpProgress) = (new(Footing.Position, landing.Position), 0);
        heading = (landing.Position - Footing.Position).Flat.Normalized;
        Footing = landing;
        AimAt(next + 1);
    }

    /// <summary>An agent that runs faster than the jump would carry it keeps up its pace in the air.</summary>
    void Fly(JumpArc arc, float pace, float seconds)
    {
        const float shortestJump = 0.35f;
        float atPace = MathF.Max(shortestJump, arc.Start.DistanceTo(arc.End) / pace);
        jumpProgress += seconds / MathF.Min(arc.Seconds, atPace);
        if (jumpProgress >= 1) (jump, HasJustLanded) = (null, true);
    }
}
