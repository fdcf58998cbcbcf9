using System.Runtime.InteropServices;

namespace Emberhop.Engine;

/// <summary>Sparks, dust, smoke and confetti. Sizes and speeds follow the object's scale; hiding it clears its particles.</summary>
public sealed class ParticleSystem : QuadRenderer
{
    const int MostParticles = 600;
    const float SpritePixels = 96;

    static readonly PerLaunch<Random> random = new(() => new(1));

    readonly List<Particle> particles = [];
    double clock, startedAt;
    float owed;
    Vector3 lastPosition;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles made at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds after which the <see cref="Rate"/> stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts as if the <see cref="Rate"/> had been running for a while: for snow, embers and the like.</summary>
    public bool Prewarms { get; set; }

    public Emitter Emitter { get; set; } = Emitter.Sphere();

    public Between Life { get; set; } = (0.5f, 0.8f);

    public Between Speed { get; set; } = (1, 3);

    public Between Size { get; set; } = (0.2f, 0.4f);

    /// <summary>Multiplies the size by the end of a particle's life.</summary>
    public float EndSize { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The colour that every particle turns to by the end of its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: after 1 / drag seconds, about a third is left.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second, either way. Particles that spin also start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Draws each particle along its path, longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Lays the particles level with the ground, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Carries the particles along with the object, instead of leaving them where they were born.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Runs on during a pause.</summary>
    public bool RealTime { get; set; }

    public Sprite Sprite { get; set; } = ParticleSprites.Soft;

    public Blend Blend { get; set; } = Blend.Alpha;

    public bool IsEmitting { get; private set; }

    public int ParticleCount => particles.Count;

    public void Play()
    {
        (IsEmitting, startedAt, owed, lastPosition) = (Rate > 0, clock, 0, Transform.Position);
        Emit(Burst);
        for (int i = 0; Prewarms && i < Rate * Life.Max; i++) Spawn(clock - i / Rate, default);
    }

    /// <summary>Makes no more particles; those in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn(clock, default);
    }

    public override void Draw(QuadBatch batch, Camera camera)
    {
        if (particles.Count == 0) return;
        var picture = Sprite.At(SpritePixels / Sprite.Size.X);
        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (camera.Transform.Right, camera.Transform.Up);
        var toWorld = LocalSpace ? Transform.Matrix : Matrix4x4.Identity;
        float scale = LocalSpace ? Transform.Scale.X : 1, aspect = Sprite.Size.Y / Sprite.Size.X;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = (float)(clock - particle.Born), spent = MathF.Min(1, age / particle.Life);
            var (position, velocity) = particle.After(age, Vector3.Down * Gravity, Drag);
            float radius = particle.Size * scale * GrowthAt(spent) / 2;

            var path = Vector3.TransformNormal(velocity, toWorld) * Stretch / 2;
            var streak = new Vector2(Vector3.Dot(path, right), Vector3.Dot(path, up));
            var (sin, cos) = MathF.SinCos(Stretch > 0 ? MathF.Atan2(-streak.X, streak.Y) : particle.Angle + particle.Spin * age);
            batch.Add(picture, Vector3.Transform(position, toWorld), (right * cos + up * sin) * radius,
                (up * cos - right * sin) * (radius * aspect + streak.Length()), ColorAt(particle, spent), Blend);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        float step = RealTime ? Time.Step : Time.Delta;
        clock += step;
        RemoveSpent();
        if (IsEmitting) EmitAlongTheWay(step);
    }

    /// <summary>Spreads a tick's particles over the way that the object came, so that a fast one leaves an unbroken stream.</summary>
    void EmitAlongTheWay(float step)
    {
        var back = LocalSpace ? default : lastPosition - Transform.Position;
        for (owed += Rate * step; owed >= 1; owed--)
        {
            float lateness = (owed - 1) / Rate;
            Spawn(clock - lateness, back * lateness / step);
        }
        lastPosition = Transform.Position;
        IsEmitting = clock - startedAt < Duration;
    }

    void Spawn(double born, Vector3 shift)
    {
        if (particles.Count >= MostParticles) return;
        var dice = random.Value;
        var (origin, direction) = Emitter.Draw(dice);
        var toWorld = LocalSpace ? Matrix4x4.Identity : Transform.Matrix;
        float spin = float.DegreesToRadians(Spin.Draw(dice)) * (dice.Next(2) * 2 - 1);
        particles.Add(new(
            born,
            Life.Draw(dice),
            Origin: Vector3.Transform(origin, toWorld) + shift,
            Launch: Vector3.TransformNormal(direction * Speed.Draw(dice), toWorld),
            Size.Draw(dice) * (LocalSpace ? 1 : Transform.Scale.X),
            Colors[dice.Next(Colors.Length)],
            Angle: spin == 0 ? 0 : dice.NextSingle() * MathF.Tau,
            spin));
    }

    void RemoveSpent()
    {
        int kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref readonly var particle in all)
        {
            if (clock - particle.Born < particle.Life) all[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    /// <summary>What grows does so at once and what shrinks does so late, so that both are large for most of their lives.</summary>
    float GrowthAt(float spent) => float.Lerp(1, EndSize, EndSize > 1 ? spent * (2 - spent) : spent * spent);

    Color ColorAt(in Particle particle, float spent)
    {
        var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, spent) * Tint;
        float fade = MathF.Min(spent < FadeIn ? spent / FadeIn : 1, 1 - spent < FadeOut ? (1 - spent) / FadeOut : 1);
        return color.WithAlpha(color.A * fade);
    }
}
