namespace Emberhop.Content;

/// <summary>What can spoil a safe step: spikes or a saw, on a plate with warning stripes. Both are low enough to be jumped.</summary>
static class StepTraps
{
    static readonly Paint steel = (0x8E96B4, 0xFFFFFF);

    static Mesh Spikes => field ??= MeshBuilder.Build(m =>
    {
        Plate(m);
        m.Cone(0.3f, 1.3f, steel).At(0, 0.75f, 0).Sides(6).Faceted();
        m.Cone(0.22f, 0.9f, steel).At(0, 0.5f, 0.55f).Turned(14, 0, 0).Sides(5).Faceted().Around(6);
    });

    static Mesh Saw => field ??= MeshBuilder.Build(m =>
    {
        Plate(m);
        m.Slab(Outlines.Star(10, 0.95f, 0.65f), 0.07f, steel).At(0, 0.45f, 0).Turned(8, 0, 0);
        m.Slab(Outlines.Star(8, 0.65f, 0.42f), 0.07f, steel).At(0, 0.85f, 0).Turned(-10, 0, 0);
        m.Capsule(0.2f, 1.2f, 0xFF2440).At(0, 0.6f, 0).Glowing(0.7f);
    });

    public static GameObject[] AddTo(GameObject step) => [Add(step, Spikes, spin: 40), Add(step, Saw, spin: 520)];

    static GameObject Add(GameObject step, Mesh mesh, float spin)
    {
        var trap = step.Child("Trap").Hidden().With(new MeshRenderer(mesh)).With(new Turning(new(0, spin, 0))).With(new KillPlayer());
        trap.Layer = Layer.Hazard;
        return trap.With(new Arming(trap.Add(new SphereCollider { Radius = 0.6f, Center = new(0, 0.3f, 0), IsTrigger = true })));
    }

    static void Plate(MeshBuilder m)
    {
        m.Cylinder(0.9f, 0.16f, 0x30203C).At(0, 0.08f, 0);
        for (int stripe = 0; stripe < 12; stripe++)
        {
            m.Lathe([(1.2f, 0), (1.15f, 0.12f), (0.88f, 0.14f)], stripe % 2 == 0 ? 0xFFD21Eu : 0x20142C, degrees: 30)
                .Turned(0, stripe * 30, 0).Glowing(0.6f);
        }
    }

    /// <summary>A trap can open under a runner's feet, so it lies flat and harmless for long enough to step off.</summary>
    sealed class Arming(Collider trigger) : Component
    {
        const float WarningSeconds = 1.2f;

        protected override void OnEnable()
        {
            trigger.Enabled = false;
            Transform.LocalScale = new(1, 0.25f, 1);
            After(WarningSeconds, () =>
            {
                trigger.Enabled = true;
                Cue.PlayAt(Cue.Spring, Transform.Position);
                this.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            });
        }
    }
}
