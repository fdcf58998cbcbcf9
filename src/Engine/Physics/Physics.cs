namespace Emberhop.Engine;

/// <summary>Gravity, and questions about the colliders as they stand now. No query allocates.</summary>
public static class Physics
{
    /// <summary>How far a sphere cast without a limit goes.</summary>
    const float Horizon = 1000;

    sealed class State
    {
        public readonly ColliderSpace Space = new();
        public readonly Solver Solver = new();
        public readonly List<ColliderProxy> Near = [];

        public Contacts Contacts => field ??= new(Space, Solver);
    }

    static readonly PerLaunch<State?> state = new();

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static ColliderSpace Space => Current.Space;

    internal static Solver Solver => Current.Solver;

    static State Current => state.Value ??= new();

    /// <summary>Finds the nearest collider along a ray, ignoring any that the ray starts in.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue,
        LayerMask? mask = null, bool hitTriggers = false)
    {
        hit = default;
        return IsAimed(origin, direction, maxDistance)
            && Space.Raycast(origin, direction.Normalized, MathF.Min(maxDistance, float.MaxValue), Filter(mask, hitTriggers), out hit);
    }

    /// <summary>Finds the first collider that a moving sphere meets, ignoring any that the sphere starts in.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = Horizon,
        LayerMask? mask = null, bool hitTriggers = false)
    {
        hit = default;
        var motion = direction.Normalized * MathF.Min(maxDistance, Horizon);
        return IsAimed(origin, direction, maxDistance)
            && Cast(Convex.Sphere(origin, radius), motion, Filter(mask, hitTriggers), null, out hit);
    }

    /// <summary>Clears <paramref name="found"/>, fills it with the colliders that reach into the sphere, and returns it.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true) =>
        Overlap(Convex.Sphere(center, radius), Filter(mask, hitTriggers), found);

    /// <summary>As <see cref="OverlapSphere"/>, for a box along the axes.</summary>
    public static List<Collider> OverlapBox(
        Vector3 center, Vector3 halfExtents, List<Collider> found, LayerMask? mask = null, bool hitTriggers = true) =>
        Overlap(Convex.Box(center, Quaternion.Identity, halfExtents), Filter(mask, hitTriggers), found);

    internal static void Step()
    {
        if (state.Value is not { } current) return;
        current.Space.Refresh();
        current.Solver.BeginStep(Time.Delta);
        foreach (var proxy in current.Space.Changed) proxy.MeasurePace(Time.Delta);
        current.Contacts.Find();
        current.Space.ForgetChanges();
        current.Solver.EndStep(Time.Delta);
    }

    internal static void RunContactHooks() => state.Value?.Contacts.Announce();

    /// <summary>Frees the solver's unmanaged memory, once every object is gone.</summary>
    internal static void Release()
    {
        state.Value?.Solver.Dispose();
        state.Value = null;
    }

    /// <summary>Whether <paramref name="value"/> is finite; if not, logs an error.</summary>
    internal static bool Accepts(Vector3 value, Component receiver, string what)
    {
        if (!value.IsReal) Log.Error($"{receiver} was given a {what} that is not finite.");
        return value.IsReal;
    }

    internal static bool Cast(in Convex shape, Vector3 motion, QueryFilter filter, GameObject? ignoredCarrier, out RayHit hit)
    {
        hit = default;
        float nearest = float.MaxValue;
        foreach (var proxy in Space.Near(shape.Bounds.Including(shape.MovedBy(motion).Bounds), filter, Current.Near))
        {
            if ((ignoredCarrier is not null && proxy.Carrier == ignoredCarrier) || Gap.Overlap(shape, proxy.Shape)) continue;
            if (!Casts.Sweep(shape, motion, proxy.Shape, 0, out float fraction, out var gap) || fraction >= nearest) continue;
            (nearest, hit) = (fraction, new(proxy.Collider, gap.Point, gap.Normal, motion.Length() * fraction));
        }
        return nearest <= 1;
    }

    static QueryFilter Filter(LayerMask? mask, bool hitTriggers) => new(mask ?? LayerMask.Default, hitTriggers);

    static bool IsAimed(Vector3 origin, Vector3 direction, float maxDistance) =>
        origin.IsReal && direction.IsReal && direction.Normalized != Vector3.Zero && maxDistance > 0;

    static List<Collider> Overlap(in Convex shape, QueryFilter filter, List<Collider> found)
    {
        found.Clear();
        foreach (var proxy in Space.Near(shape.Bounds, filter, Current.Near))
        {
            if (Gap.Overlap(shape, proxy.Shape)) found.Add(proxy.Collider);
        }
        return found;
    }
}
