using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Emberhop.Engine;

/// <summary>Which colliders a query sees.</summary>
readonly record struct QueryFilter(LayerMask Mask, bool Triggers)
{
    public static QueryFilter Everything => new(LayerMask.All, true);

    public static QueryFilter Solids => new(LayerMask.All, false);

    public bool Admits(Collider collider) => Mask.Contains(collider.GameObject.Layer) && (Triggers || !collider.IsTrigger);
}

/// <summary>
/// Knows where every live collider is. Colliders that stand still cost nothing; those that moved catch up before a query.
/// </summary>
sealed class ColliderSpace
{
    /// <summary>The room that a moving collider gets in the tree, so that it is not sorted in again on every step.</summary>
    const float Slack = 0.4f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<ColliderProxy> stale = [];
    readonly DynamicTree.RayCastFilterPre admitsRay;
    QueryFilter rayFilter;
    int lastId;

    public ColliderSpace() => admitsRay = proxy => rayFilter.Admits(((ColliderProxy)proxy).Collider);

    /// <summary>The colliders that came, moved or were switched since <see cref="ForgetChanges"/>; some may be gone again.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public int NextId() => ++lastId;

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, this);
        collider.Transform.Moved += proxy.Invalidate;
        proxy.Invalidate();
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Collider.Transform.Moved -= proxy.Invalidate;
        if (IsInTree(proxy)) tree.RemoveProxy(proxy);
        if (proxy.Pusher is { } pusher) pusher.World.Remove(pusher);
        proxy.Retire();
    }

    public void QueueRefresh(ColliderProxy proxy) => stale.Add(proxy);

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            if (proxy.Id == 0) continue;
            proxy.Refresh();
            SortIn(proxy);
            proxy.Touch();
        }
        stale.Clear();
    }

    public void ForgetChanges()
    {
        foreach (var proxy in Changed) proxy.HasChanged = false;
        Changed.Clear();
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the colliders whose bounds reach into <paramref name="region"/>, and returns it.
    /// </summary>
    public List<ColliderProxy> Near(Bounds region, QueryFilter filter, List<ColliderProxy> found)
    {
        Refresh();
        found.Clear();
        var admitted = new Admitted(region, filter, found);
        tree.Query(ref admitted, new JBoundingBox(region.Min, region.Max));
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, out RayHit hit)
    {
        Refresh();
        rayFilter = filter;
        bool found = tree.RayCast(origin, direction, maxDistance, admitsRay, null, out var proxy, out var normal, out float distance);
        hit = found ? new(((ColliderProxy)proxy!).Collider, origin + direction * distance, normal, distance) : default;
        return found;
    }

    static bool IsInTree(ColliderProxy proxy) => proxy.SetIndex >= 0;

    /// <summary>Takes the tree's candidates straight into a list, in the order in which the tree finds them.</summary>
    readonly struct Admitted(Bounds region, QueryFilter filter, List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy candidate)
        {
            var proxy = (ColliderProxy)candidate;
            if (proxy.Bounds.Overlaps(region) && filter.Admits(proxy.Collider)) found.Add(proxy);
        }
    }

    void SortIn(ColliderProxy proxy)
    {
        if (!IsInTree(proxy))
        {
            proxy.WorldBoundingBox = new(proxy.Bounds.Min, proxy.Bounds.Max);
            tree.AddProxy(proxy, active: false);
        }
        else if (!new Bounds(proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max).Contains(proxy.Bounds))
        {
            var roomy = proxy.Bounds.Expanded(Slack);
            proxy.WorldBoundingBox = new(roomy.Min, roomy.Max);
            tree.Update(proxy);
        }
    }
}
