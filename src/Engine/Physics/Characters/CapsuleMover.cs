namespace Emberhop.Engine;

/// <summary>Works out one move of a character: first up, then sideways, then down.</summary>
sealed class CapsuleMover
{
    /// <summary>The distance kept from every surface, so that sliding along one does not catch on it or on its seams.</summary>
    const float Skin = 0.01f;

    /// <summary>A smaller rise, such as the tail of a fading knock-back, does not take a character off the ground.</summary>
    const float LeastLift = 0.005f;

    const float Negligible = 1e-4f;
    const float SteepestGround = 80, SteepestDescent = 60;
    const int MaxSlides = 5;

    readonly record struct Hit(ColliderProxy Obstacle, Vector3 Point, Vector3 Normal, float Fraction);

    readonly List<ColliderProxy> obstacles = [];
    Convex capsule;
    ColliderProxy? ground;
    float stepOffset, leastGroundNormalY;

    float HalfHeight => capsule.Half.Y + capsule.Radius;

    float Sole => capsule.Center.Y - HalfHeight - Skin;

    /// <summary>Returns where the capsule ends, and what it then stands on, if anything.</summary>
    public (Vector3 Center, Collider? Ground) Move(CharacterController character, in Convex start, Vector3 motion)
    {
        (capsule, stepOffset, ground) = (start, character.StepOffset, null);
        leastGroundNormalY = MathF.Cos(float.DegreesToRadians(MathF.Min(character.SlopeLimit, SteepestGround))) - 1e-3f;

        // How far the ground may drop away in this move and still be followed.
        float descent = MathF.Tan(float.DegreesToRadians(MathF.Min(character.SlopeLimit, SteepestDescent)));
        bool clings = character.IsGrounded && motion.Y < LeastLift;
        float cling = Skin + (clings ? MathF.Max(stepOffset, 5 * Skin) + motion.Flat.Length() * descent : 0);

        float reach = motion.Length() + MathF.Max(cling, stepOffset) + 2 * Skin;
        Gather(character, reach);
        if (LeaveOverlaps()) Gather(character, reach);

        if (motion.Y > 0 && !clings) SlideVertically(motion.Y);
        Walk(motion.Flat, mayStep: clings);
        bool grounded = (motion.Y < 0 && SlideVertically(motion.Y)) || (motion.Y < LeastLift && Settle(cling));

        obstacles.Clear();
        return (capsule.Center, grounded ? ground?.Collider : null);
    }

    void Gather(CharacterController character, float reach)
    {
        Physics.Space.Near(capsule.Bounds.Expanded(reach), QueryFilter.Solids, obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            bool leapt = !character.IsGrounded && character.LeapsThrough.Contains(obstacles[i].Collider.GameObject.Layer);
            if (leapt || obstacles[i].Carrier == character.GameObject) obstacles.RemoveAt(i);
        }
    }

    /// <summary>Returns whether the capsule had to move. Dynamic bodies are left to the solver, which moves them instead.</summary>
    bool LeaveOverlaps()
    {
        for (int pass = 0; pass < MaxSlides; pass++)
        {
            var before = capsule.Center;
            var reach = capsule.Bounds.Expanded(Skin);
            foreach (var obstacle in obstacles)
            {
                if (obstacle.IsDynamic || !obstacle.Bounds.Overlaps(reach)) continue;
                var gap = Gap.Between(capsule, obstacle.Shape);
                if (gap.Distance > Skin * 0.8f) continue;
                if (gap.Distance > Skin - capsule.Radius || !RiseOnto(obstacle)) Shove(gap.Normal * (Skin - gap.Distance), obstacle);
                reach = capsule.Bounds.Expanded(Skin);
            }
            if (capsule.Center == before) return pass > 0;
        }
        return true;
    }

    /// <summary>A character sunk to the waist, as at the end of a climb, belongs on top even where the side is nearer.</summary>
    bool RiseOnto(ColliderProxy obstacle)
    {
        var lift = Vector3.Up * (HalfHeight + capsule.Radius);
        var lifted = capsule.MovedBy(lift);
        if (Gap.Overlap(lifted, obstacle.Shape) || !Casts.Sweep(lifted, -lift, obstacle.Shape, Skin, out float fraction, out _))
            return false;
        capsule = lifted.MovedBy(-lift * fraction);
        return true;
    }

    /// <summary>Gives way to <paramref name="pusher"/>, but not through anything else.</summary>
    void Shove(Vector3 push, ColliderProxy pusher)
    {
        if (Advance(push, pusher) is not { } hit) return;
        Advance(AlongPlane(push * (1 - hit.Fraction), hit.Normal), pusher);
    }

    void Walk(Vector3 motion, bool mayStep)
    {
        var start = capsule;
        float sole = Sole;
        if (!SlideSideways(motion) || !mayStep || stepOffset <= 0) return;

        // Something was in the way: try over the top of it, and keep whichever way got further.
        var around = capsule;
        capsule = start;
        Advance(Vector3.Up * stepOffset);
        SlideSideways(motion);
        bool stepped = Advance(Vector3.Down * (capsule.Center.Y - start.Center.Y + Skin)) is { } landing
            && landing.Point.Y - sole <= stepOffset + Skin
            && IsGround(landing)
            && Vector3.Dot(capsule.Center - around.Center, motion.Normalized) > Negligible;
        if (!stepped) capsule = around;
    }

    /// <summary>Goes up gentle slopes at full speed and along everything steeper. Returns whether it met a wall.</summary>
    bool SlideSideways(Vector3 motion)
    {
        Vector3 left = motion, floor = Vector3.Up, lastWall = Vector3.Zero;
        for (int i = 0; i < MaxSlides && left.Length() > Negligible; i++)
        {
            var overFloor = left.WithY(MathF.Max(0, -Vector3.Dot(left, floor) / floor.Y));
            if (Advance(Vector3.Normalize(overFloor) * left.Length()) is not { } hit) break;
            left *= 1 - hit.Fraction;
            if (hit.Normal.Y >= leastGroundNormalY)
            {
                floor = hit.Normal;
                continue;
            }

            var wall = hit.Normal.Flat.Normalized;
            left = AlongPlane(left, wall);
            if (Vector3.Dot(left, lastWall) < -Negligible || Vector3.Dot(left, motion) <= 0) return true;
            lastWall = wall;
        }
        return lastWall != Vector3.Zero;
    }

    /// <summary>Glances off steep surfaces. Returns whether a fall ended on ground, or wedged between surfaces that hold as well.</summary>
    bool SlideVertically(float rise)
    {
        Vector3 left = Vector3.Up * rise, lastPlane = Vector3.Zero;
        for (int i = 0; i < MaxSlides; i++)
        {
            if (Advance(left) is not { } hit) return false;
            ground = hit.Obstacle;
            if (rise < 0 ? IsGround(hit) : hit.Normal.Y <= -leastGroundNormalY) return true;
            left = AlongPlane(left * (1 - hit.Fraction), hit.Normal);
            if (Vector3.Dot(left, lastPlane) < -Negligible)
            {
                var crease = Vector3.Cross(hit.Normal, lastPlane).Normalized;
                if (crease.Flat.Length() >= leastGroundNormalY || crease == Vector3.Zero) return true;
                left = crease * Vector3.Dot(left, crease);
            }
            lastPlane = hit.Normal;
        }
        return false;
    }

    /// <summary>Comes down onto ground that is at most <paramref name="depth"/> below; without any, stays where it is.</summary>
    bool Settle(float depth)
    {
        var start = capsule;
        if (Advance(Vector3.Down * depth) is { } hit)
        {
            if (IsGround(hit))
            {
                ground = hit.Obstacle;
                return true;
            }
            if (HasGroundUnderfoot()) return true;
        }
        capsule = start;
        return false;
    }

    /// <summary>At the foot of a steep slope the capsule touches both, and the slope may be the one that a sweep reports.</summary>
    bool HasGroundUnderfoot()
    {
        foreach (var obstacle in obstacles)
        {
            var gap = Gap.Between(capsule, obstacle.Shape);
            if (gap.Distance >= 3 * Skin || gap.Normal.Y < leastGroundNormalY) continue;
            ground = obstacle;
            return true;
        }
        return false;
    }

    bool IsGround(in Hit hit)
    {
        if (hit.Normal.Y >= leastGroundNormalY) return true;
        if (hit.Normal.Y <= 0 || hit.Point.Y - Sole > stepOffset + Skin) return false;

        // On an edge the contact's normal is the capsule's own, so the slope is read from the surface just behind the edge.
        var above = hit.Point - hit.Normal.Flat.Normalized * (2 * Skin) + Vector3.Up * (5 * Skin);
        return Casts.Ray(above, Vector3.Down, hit.Obstacle.Shape, out float depth, out var normal)
            && depth < 10 * Skin
            && normal.Y >= leastGroundNormalY;
    }

    /// <summary>Moves in a straight line, as far as the first obstacle.</summary>
    Hit? Advance(Vector3 motion, ColliderProxy? ignored = null)
    {
        Hit? first = null;
        var path = capsule.Bounds.Including(capsule.MovedBy(motion).Bounds).Expanded(Skin);
        foreach (var obstacle in obstacles)
        {
            if (obstacle == ignored || !obstacle.Bounds.Overlaps(path)) continue;
            if (Casts.Sweep(capsule, motion, obstacle.Shape, Skin, out float fraction, out var gap) && fraction < (first?.Fraction ?? 1))
            {
                first = new(obstacle, gap.Point, gap.Normal, fraction);
            }
        }
        capsule = capsule.MovedBy(motion * (first?.Fraction ?? 1));
        return first;
    }

    static Vector3 AlongPlane(Vector3 motion, Vector3 normal) => motion - normal * MathF.Min(0, Vector3.Dot(motion, normal));
}
