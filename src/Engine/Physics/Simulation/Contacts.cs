namespace Emberhop.Engine;

/// <summary>Finds which colliders touch, and tells their components when that begins and ends.</summary>
sealed class Contacts(ColliderSpace space, Solver solver)
{
    /// <summary>Solid colliders this near count as touching: a character keeps a little distance, and a resting body trembles.</summary>
    const float Reach = 0.03f;

    /// <summary>A body that leaves a surface faster than this, as when it is thrown from the ground, has not hit it.</summary>
    const float LeavingSpeed = 0.5f;

    sealed class Contact
    {
        public ColliderProxy A = null!, B = null!;
        public Rigidbody? BodyA, BodyB;
        public (int A, int B) Key;
        public Gap Gap;
        public float Speed;
        public long SeenAt;
        public bool IsTrigger, IsAnnounced;

        public bool AreBothThere => Key == (A.Id, B.Id);

        public bool CanBeHeard => A.Collider.HadFirstFrame && B.Collider.HadFirstFrame;
    }

    readonly List<Contact> contacts = [], ended = [];
    readonly Dictionary<(int, int), Contact> byKey = [];
    readonly Stack<Contact> spare = [];
    readonly List<ColliderProxy> near = [];

    /// <summary>Looks again at every pair of which one side has changed, and hands the solver those that push on each other.</summary>
    public void Find()
    {
        foreach (var proxy in space.Changed)
        {
            if (proxy.Id == 0) continue;
            foreach (var other in space.Near(proxy.Bounds.Expanded(Reach), QueryFilter.Everything, near))
            {
                if (proxy.Id < other.Id) Examine(proxy, other);
                else if (!other.HasChanged) Examine(other, proxy);
            }
        }
        CollectEnded();
    }

    /// <summary>Runs the hooks: exits first, then entries, each in the order in which the contacts began.</summary>
    public void Announce()
    {
        foreach (var contact in ended)
        {
            if (contact.IsAnnounced) Tell(contact, contact.IsTrigger ? ContactHook.TriggerExit : ContactHook.CollisionExit);
            (contact.A, contact.B, contact.BodyA, contact.BodyB, contact.IsAnnounced) = (null!, null!, null, null, false);
            spare.Push(contact);
        }
        ended.Clear();

        foreach (var contact in contacts)
        {
            // The entry of an object that is new in this tick is kept until its components have had their first frame.
            if (contact.IsAnnounced || !contact.AreBothThere || !contact.CanBeHeard) continue;
            contact.IsAnnounced = true;
            Tell(contact, contact.IsTrigger ? ContactHook.TriggerEnter : ContactHook.CollisionEnter);
        }
    }

    static bool CanMeet(ColliderProxy a, ColliderProxy b) =>
        a.Collider.IsTrigger ? a.Carrier is not null || b.Carrier is not null || b.Collider.IsTrigger
        : !b.Collider.IsTrigger && (a.IsDynamic || (a.Body is not null && b.Collider is CharacterController));

    /// <summary>Nothing stops a walker that is being driven, so it would press a thrown one into the floor or a wall.</summary>
    static bool WouldTrample(ColliderProxy a, ColliderProxy b) =>
        a.IsDynamic != b.IsDynamic && a.Body is { IsWalker: true } && b.Body is { IsWalker: true };

    static Vector3 VelocityOf(ColliderProxy proxy) => proxy.IsDynamic ? proxy.Body!.Velocity : proxy.HasChanged ? proxy.Pace : Vector3.Zero;

    static void Tell(Contact contact, ContactHook hook)
    {
        var (a, b, gap) = (contact.A.Collider, contact.B.Collider, contact.Gap);
        Tell(a, contact.BodyA, hook, new(b, contact.BodyB, gap.Point, gap.Normal, contact.Speed));
        Tell(b, contact.BodyB, hook, new(a, contact.BodyA, gap.Point, -gap.Normal, contact.Speed));
    }

    static void Tell(Collider collider, Rigidbody? body, ContactHook hook, in Collision other)
    {
        Tell(collider.GameObject, hook, other);
        if (body is not null && body.GameObject != collider.GameObject) Tell(body.GameObject, hook, other);
    }

    static void Tell(GameObject listener, ContactHook hook, in Collision other)
    {
        // A hook may add components.
        var components = listener.ComponentList;
        for (int i = 0; i < components.Count; i++) components[i].Hear(hook, other);
    }

    void Examine(ColliderProxy a, ColliderProxy b)
    {
        if ((a.Carrier is not null && a.Carrier == b.Carrier) || !(CanMeet(a, b) || CanMeet(b, a))) return;
        if (!a.Collider.IsTrigger && !b.Collider.IsTrigger) ExamineSolids(a, b);
        else if (Gap.Overlap(a.Shape, b.Shape)) Keep(a, b);
    }

    void ExamineSolids(ColliderProxy a, ColliderProxy b)
    {
        var gap = Gap.Between(a.Shape, b.Shape);
        if (gap.Distance > Reach) return;
        if (gap.Distance <= 0 && (a.IsDynamic || b.IsDynamic) && !WouldTrample(a, b)) solver.Separate(a, b, gap);

        float speed = Vector3.Dot(VelocityOf(b) - VelocityOf(a), gap.Normal);
        if (speed < -LeavingSpeed && !byKey.ContainsKey((a.Id, b.Id))) return;
        var contact = Keep(a, b);
        if (!contact.IsAnnounced) (contact.Gap, contact.Speed) = (gap, MathF.Max(0, speed));
    }

    Contact Keep(ColliderProxy a, ColliderProxy b)
    {
        if (!byKey.TryGetValue((a.Id, b.Id), out var contact))
        {
            if (!spare.TryPop(out contact)) contact = new();
            (contact.A, contact.B, contact.BodyA, contact.BodyB) = (a, b, a.Body, b.Body);
            contact.Key = (a.Id, b.Id);
            contact.IsTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
            byKey.Add(contact.Key, contact);
            contacts.Add(contact);
        }
        contact.SeenAt = Time.Tick;
        return contact;
    }

    void CollectEnded()
    {
        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.AreBothThere && (contact.SeenAt == Time.Tick || !(contact.A.HasChanged || contact.B.HasChanged)))
            {
                contacts[kept++] = contact;
                continue;
            }
            byKey.Remove(contact.Key);
            ended.Add(contact);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }
}
