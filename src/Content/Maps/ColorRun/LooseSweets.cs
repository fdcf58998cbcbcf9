namespace Emberhop.Content;

/// <summary>Gumballs that roll at the runners, bubbles to pop, wafers adrift, and the cherry bombs that start the race.</summary>
static class LooseSweets
{
    const float GumballRadius = 0.95f, BubbleRadius = 0.55f;

    static readonly Prop gumball = new(m =>
    {
        m.Sphere(GumballRadius, (0xFF3C6A, 0xFF86A8));
        m.Torus(GumballRadius - 0.08f, 0.13f, 0xFFFFFF).Turned(90, 0, 0).Around(4);
    }, detail: 0.8f);

    static readonly Prop cherryBomb = new(m =>
    {
        m.Sphere(0.45f, (0x9A0F2E, 0xFF3C4A));
        m.Tube([(0, 0.4f, 0, 0.06f), (0.08f, 0.7f, 0, 0.05f), (0.28f, 0.85f, 0, 0.04f)], 0x3CB44A);
        m.Sphere(0.12f, 0xFFE45C).At(0.32f, 0.87f, 0).Glowing();
    }, detail: 0.8f);

    static readonly Prop bubble = new(m =>
    {
        m.Sphere(BubbleRadius, (0xFF8AD0, 0xFFE4F4)).Glowing(0.3f);
        m.Sphere(0.12f, 0xFFFFFF).At(-0.2f, 0.26f, -0.37f).Glowing();
    }, detail: 0.7f);

    /// <summary>It drops in when the player has come close enough to see it, with time left to step aside.</summary>
    public static void AddGumball(GameObject root, Vector3 at)
    {
        var ball = root.Child("Gumball", at.WithY(9)).Hidden().With(new MeshRenderer(gumball.Mesh, Toy.Plastic))
            .With(new SphereCollider { Radius = GumballRadius, Bounce = 0.3f });
        (ball.Tag, ball.Layer) = (Tag.ROCK_ROLL, Layer.Hazard);
        ball.Add(new Rock { rigidBody = ball.Add(new Rigidbody { Drag = 0.6f }) });
        root.Child("Tripwire", new(at.X, 4, at.Z - 24)).With(new BoxCollider { Size = new(30, 10, 1), IsTrigger = true })
            .Add(new Tripwire(ball));
    }

    /// <summary>Swallows the gumballs that have left the course, a little below the surface of the syrup.</summary>
    public static void AddDrain(GameObject root, float syrupLevel) => root.Child("Drain", new(0, syrupLevel - 7, 0))
        .With(new BoxCollider { Size = new(400, 10, 400), IsTrigger = true }).Add<RockDestroyer>();

    /// <summary>It lands during the countdown, and its fuse runs out as the barrier lifts.</summary>
    public static void AddStartingBomb(GameObject root, float x, float z)
    {
        const float DropSeconds = 2.2f;
        var bomb = root.Child("Cherry bomb", new(x, 3.6f, z)).Hidden().With(new SphereCollider { Radius = 0.45f });
        bomb.Layer = Layer.Hazard;
        var model = bomb.Child("Model").With(new MeshRenderer(cherryBomb.Mesh, Toy.Plastic));
        bomb.Add(new Rigidbody { FreezeRotation = true });
        bomb.Add(new Bomb { model = model, particle = Fx.Confetti.AddTo(bomb).Hidden().Get<ParticleSystem>() });
        root.Add(new DelayedDrop(bomb, DropSeconds));
    }

    public static void AddBubble(GameObject parent, Vector3 at) => parent.Child("Bubble", at.WithY(1.2f))
        .With(new MeshRenderer(bubble.Mesh, Toy.Plastic) { CastsShadow = false })
        .With(new SphereCollider { Radius = BubbleRadius, IsTrigger = true }).With(new Popping()).Add<BombItem>();

    static readonly Prop wafer = new(m =>
    {
        m.Box(RaftSize, 0.5f, RaftSize, (0xD88A3E, 0xFFD08A), round: 0.18f).At(0, -0.28f, 0);
        m.Box(RaftSize - 0.3f, 0.08f, 0.14f, 0xB86A2E).At(0, -0.01f, 0.65f - RaftSize / 2).Row(4, 0, 0, 0.77f);
        m.Box(0.14f, 0.08f, RaftSize - 0.3f, 0xB86A2E).At(0.65f - RaftSize / 2, -0.01f, 0).Row(4, 0.77f, 0, 0);
    }, detail: 0.8f);

    const float RaftSize = 3;

    /// <summary>
    /// A wafer that drifts out from the road and back, with a bubble on it for whoever rides it out. Bots keep to the road, so
    /// it is left out of their map.
    /// </summary>
    public static void AddRaft(GameObject root, Vector3 at, Vector3 reach, float period)
    {
        var raft = root.Child("Wafer", at.WithY(-0.05f)).With(new MeshRenderer(wafer.Mesh, Toy.Plastic))
            .With(new BoxCollider { Size = new(RaftSize, 0.5f, RaftSize), Center = new(0, -0.25f, 0), BakeIntoNavigation = false });
        (raft.Tag, raft.Layer) = (Tag.GROUND, Layer.Ground);
        raft.Add(new Drifting(reach, period));
        AddBubble(raft, Vector3.Zero);
    }

    sealed class Tripwire(GameObject released) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.HasTag(Tag.PLAYER)) return;
            released.SetActive(true);
            SetActive(false);
        }
    }

    sealed class DelayedDrop(GameObject dropped, float seconds) : Component
    {
        protected override void OnFirstFrame() => After(seconds, () => dropped.SetActive(true));
    }

    sealed class Popping : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.HasTag(Tag.PLAYER)) Fx.ShieldPop.Play(Transform.Position, scale: 0.7f);
        }
    }
}
