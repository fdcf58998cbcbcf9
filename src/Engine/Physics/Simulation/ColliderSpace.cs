using Jitter2.Collision;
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
    int[] pending = new int[64];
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
    /// Fills <paramref name="found"/> with the colliders whose bounds reach into <paramref name="region"/>, and returns it. They come
    /// in the order in which the tree's own query would find them, but the walk keeps its stack in a plain array.
    /// </summary>
    public List<ColliderProxy> Near(Bounds region, QueryFilter filter, List<ColliderProxy> found)
    {
        Refresh();
        found.Clear();
        if (tree.Root == DynamicTree.NullNode) return found;

        var nodes = tree.Nodes;
        var box = new JBoundingBox(region.Min, region.Max);
        var reach = new TreeBox(box);
        int count = 0;
        pending[count++] = tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (node.Proxy is ColliderProxy proxy)
            {
                bool reached = !JBoundingBox.Disjoint(proxy.WorldBoundingBox, box) && proxy.Bounds.Overlaps(region);
                if (reached && filter.Admits(proxy.Collider)) found.Add(proxy);
                continue;
            }
            if (count + 2 > pending.Length) Array.Resize(ref pending, pending.Length * 2);
            if (!TreeBox.Disjoint(nodes[node.Left].ExpandedBox, reach)) pending[count++] = node.Left;
            if (!TreeBox.Disjoint(nodes[node.Right].ExpandedBox, reach)) pending[count++] = node.Right;
        }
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
