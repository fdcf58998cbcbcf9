namespace Emberhop.Content;

/// <summary>Layers of particles, drawn in the order given, and the sound that goes with them.</summary>
public sealed class Effect(string name, Func<ParticleSystem[]> layers, string? sound = null)
{
    PerLaunch<ParticleSystem[]?> Shared => field ??= new();

    /// <summary>Degrees a second by which a copy turns about its upright axis.</summary>
    public float Whirl { get; init; }

    /// <summary>A copy plays each time it is activated.</summary>
    public Template Template => field ??= new(name, root =>
    {
        foreach (var layer in layers()) root.Add(layer);
        if (sound is not null) root.Add(new CueOnShow(sound));
        if (Whirl != 0) root.Add(new Turning(new(0, Whirl, 0)));
    });

    public GameObject AddTo(SceneItem parent, Vector3 at = default) => Template.Spawn(at, parent: parent);

    /// <summary>
    /// Plays a burst once. Particles stay where they were born, so one set of emitters, moved from place to place, serves the
    /// whole scene.
    /// </summary>
    public void Play(Vector3 at, float scale = 1)
    {
        if (Shared.Value is not { } emitters || emitters[0].IsDestroyed) Shared.Value = emitters = MakeEmitters();
        var place = emitters[0].Transform;
        (place.Position, place.LocalScale) = (at, new(scale));
        foreach (var emitter in emitters) emitter.Emit(emitter.Burst);
        if (sound is not null) Cue.PlayAt(sound, at);
    }

    ParticleSystem[] MakeEmitters()
    {
        var (holder, emitters) = (Scenes.Root.Child(name), layers());
        foreach (var emitter in emitters)
        {
            emitter.PlaysOnEnable = false;
            holder.Add(emitter);
        }
        return emitters;
    }
}
