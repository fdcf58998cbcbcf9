namespace Emberhop.Content;

/// <summary>A bubble that swells up when its object is shown, wobbles, and pops when the object is hidden.</summary>
sealed class ShieldBubble : Component
{
    const float Radius = 1.3f, SwellSeconds = 0.3f;

    static readonly Material film = new()
    {
        Blend = Blend.Alpha,
        Fresnel = true,
        Unlit = true,
        Color = Color.Hex(0x5CDFFF).WithAlpha(0.24f),
    };
    /// <summary>See-through, so it is never drawn coarse and needs no coarse copy.</summary>
    static readonly Lazy<Mesh> ball = new(() => MeshBuilder.Build(m => m.Sphere(Radius, Color.White), Toy.Detail));

    float age;

    protected override void OnWake()
    {
        GameObject.Add(new MeshRenderer(ball.Value, film) { CastsShadow = false });
        GameObject.Add(new CueOnShow(Cue.ShieldUp));
        GameObject.Add(new ParticleSystem
        {
            Rate = 7,
            LocalSpace = true,
            Sprite = ParticleSprites.Sparkle,
            Emitter = Emitter.Sphere(Radius),
            Speed = 0.1f,
            Size = (0.25f, 0.4f),
            FadeIn = 0.3f,
        });
    }

    protected override void OnEnable() => Grow(to: 0);

    protected override void OnFrame() => Grow(to: age + Time.Delta);

    protected override void OnDisable()
    {
        // A bubble that goes with its wearer or its scene has not burst.
        if (age > 0 && !GameObject.IsActiveSelf) Fx.ShieldPop.Play(Transform.Position);
    }

    void Grow(float to)
    {
        age = to;
        float wobble = 0.03f * MathF.Sin(age * 7);
        Transform.LocalScale = new Vector3(1 + wobble, 1 - wobble, 1 + wobble) * float.Lerp(0.3f, 1, Ease.OutBack.At(age / SwellSeconds));
    }
}
