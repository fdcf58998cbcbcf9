namespace Emberhop.Content;

/// <summary>Red marks on the ground that warn of what is about to hit it.</summary>
static class DangerMarks
{
    /// <summary>Keeps a mark clear of the ground's own details.</summary>
    public const float Lift = 0.09f;

    static readonly Color red = Color.Hex(0xFF2440);

    public static Material Paint { get; } = new() { Unlit = true, Blend = Blend.Alpha };

    /// <summary>Of radius 1, and mostly empty, since wide areas of blending are costly.</summary>
    public static Mesh Ring => field ??= MeshBuilder.Build(m =>
    {
        m.Disc(1, red, hole: 0.95f).Sides(40);
        m.Disc(0.95f, red, hole: 0.72f).Sides(40).Painted(at => red.WithAlpha(at.Length() > 0.8f ? 0.5f : 0));
    });

    static Mesh Target => field ??= MeshBuilder.Build(m =>
    {
        m.Disc(0.8f, red.WithAlpha(0.45f), hole: 0.2f).Sides(28);
        m.Disc(0.93f, red, hole: 0.8f).Sides(28);
        m.Disc(1, Color.White, hole: 0.93f).Sides(28);
        m.Disc(0.2f, Color.White).Sides(28);
        m.Plane(0.09f, 0.36f, Color.White).At(0, 0.01f, 0.6f).Around(4);
    });

    /// <summary>A turning target that lies along the slope, and springs open each time <paramref name="spot"/> is shown.</summary>
    public static void AddTarget(GameObject spot, float radius) => spot.Child("Target", new(0, Lift, 0))
        .With(new MeshRenderer(Target, Paint) { CastsShadow = false })
        .With(new Turning(new(0, 120, 0)))
        .Add(new SpringOpen(radius));

    sealed class SpringOpen(float scale) : Component
    {
        protected override void OnEnable()
        {
            var spot = Transform.Parent!;
            if (Physics.Raycast(spot.Position + Vector3.Up, Vector3.Down, out var ground, 2, Layer.Ground))
            {
                spot.Rotation = Quaternion.Facing(Vector3.Cross(Vector3.Right, ground.Normal));
            }
            Transform.LocalScale = new(0.1f);
            this.ScaleTo(scale, 0.3f).Ease(Ease.OutBack);
        }
    }
}
