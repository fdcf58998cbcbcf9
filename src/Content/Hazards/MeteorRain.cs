namespace Emberhop.Content;

/// <summary>The meteors of ROCK, and the rain that drops them.</summary>
static class MeteorRain
{
    /// <summary>Meteors fall on the square that reaches this far from the origin; an arena should fill it.</summary>
    public const float Reach = 20;

    /// <summary>High enough for the landing mark to show for almost two seconds.</summary>
    const float DropHeight = 40;

    static Mesh Boulder => field ??= MeshBuilder.Build(m =>
    {
        m.Sphere(0.44f, (0xFF7A1A, 0xFFD23A)).Glowing(1);
        foreach (int plate in Enumerable.Range(0, 14))
        {
            // The golden angle spreads the plates of the crust evenly, with glowing cracks between them.
            var turn = Quaternion.Euler(float.RadiansToDegrees(MathF.Asin((plate - 6.5f) / 7)), plate * 137.5f, 0);
            m.Rock(0.235f, (0x3A2A44, 0x6B4A5C), seed: plate).Scaled(1, 1, 0.65f).Turned(turn).At(turn.Rotate(Vector3.Forward) * 0.38f);
        }
    });

    public static void AddTo(GameObject scene, Lava lava)
    {
        // Meteors fall through a trigger, so the lava gets a solid bed for them to burst on.
        lava.GameObject.Child("Bed")
            .With(new BoxCollider { Size = new(8 * Reach, 1, 8 * Reach), Center = Vector3.Down * 1.8f }).Tag = Tag.LAVA;
        scene.Child(MeteoControl.PoolName)
            .Add(new Pool(new(MeteoControl.Meteor, Meteor), new(FallingBomb.Alarm, Alarm), new(MeteoControl.Explosion, Explosion)));
        var rain = scene.Child("Meteor rain");
        rain.Add(new RainManager { Center = rain.Transform, planeRadius = Reach / 2, Height = DropHeight, repeatRate = 0.7f });
    }

    static void Meteor(GameObject meteor)
    {
        (meteor.Tag, meteor.Layer) = (Tag.METEORITE, Layer.Hazard);
        meteor.Add(new SphereCollider { Radius = 0.5f, Friction = 1 });
        meteor.Add(new Rigidbody { Mass = 8, FreezeRotation = true });
        meteor.Add(new MeteorLook
        {
            Meteor = meteor.Add<MeteoControl>(),
            Boulder = meteor.Child("Boulder").Add(new MeshRenderer(Boulder)),
            Trail = Fx.FireTrail.AddTo(meteor),
            BlastRing = meteor.Child("Blast ring").Add(new MeshRenderer(DangerMarks.Ring, DangerMarks.Paint) { CastsShadow = false }),
        });
    }

    static void Alarm(GameObject alarm)
    {
        DangerMarks.AddTarget(alarm, radius: 1.9f);
        alarm.With(new CueOnShow(Cue.MeteorWhistle))
            .Add(new ReturnToPool(MathF.Sqrt(2 * DropHeight / -Physics.Gravity.Y) - FallingBomb.AlarmDelay));
    }

    static void Explosion(GameObject explosion)
    {
        Fx.Explosion.AddTo(explosion).Transform.LocalScale = new(1.6f);
        explosion.With(new CueOnShow(AudioName.BombExplosion)).Add(new ReturnToPool(1.5f));
    }
}
