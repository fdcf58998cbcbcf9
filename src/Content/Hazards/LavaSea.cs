namespace Emberhop.Content;

/// <summary>The sea of lava: its deadly trigger, its flow and glow, its bubbles and embers, and the splash of whoever falls in.</summary>
public static class LavaSea
{
    const float Width = 600, Depth = 30;

    /// <summary>
    /// Adds the sea at <paramref name="level"/>. In LAVA it then rises by <see cref="Lava.RiseHeight"/> in <paramref name="riseSeconds"/>.
    /// </summary>
    public static Lava AddTo(GameObject scene, float level, float riseSeconds = 46, Liquid? liquid = null)
    {
        var sea = scene.Child("Lava", new(0, level, 0));
        (liquid ?? Liquid.Lava).Sea(sea.Child("Surface"));
        (sea.Tag, sea.Layer) = (Tag.LAVA, Layer.Hazard);
        sea.Add(new BoxCollider { Size = new(Width, Depth, Width), Center = new(0, -Depth / 2 - 0.1f, 0), IsTrigger = true });
        if (DataManager.Instance.CurrentMode != GameMode.DASH) sea.Add<Splashing>();
        else sea.Add(new DashFXController
        {
            vfx = new("Splash", splash => Fx.Splash.AddTo(splash).Transform.Parent!.Position = new(0, level + 0.1f, 0)),
        });

        var nearby = sea.Child("Near the camera").With(new UnderCamera());
        Fx.Embers(new(44, 1, 44)).AddTo(nearby);
        nearby.Child("Bubbles").Add(Bubbles());
        return sea.Add(new Lava { maxHeight = level + Lava.RiseHeight, speed = Lava.RiseHeight / riseSeconds });
    }

    static ParticleSystem Bubbles() => new()
    {
        Rate = 16,
        Prewarms = true,
        Sprite = ParticleSprites.Puff,
        Colors = [Color.Hex(0xFFC22E), Color.Hex(0xFF8A1E)],
        EndColor = Color.Hex(0xFFF0A0),
        Emitter = Emitter.Box(new(44, 0, 44), 0),
        Speed = (0.5f, 0.9f),
        Life = (0.6f, 1),
        Size = (0.15f, 0.3f),
        EndSize = 3.2f,
        FadeOut = 0.08f,
    };

    /// <summary>Splashes at whatever level the lava has reached.</summary>
    sealed class Splashing : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.IsCharacter) Fx.Splash.Play(other.Transform.Position.WithY(Transform.Position.Y + 0.1f));
        }
    }

    /// <summary>Keeps a few particles where they are seen, in place of many all over the sea.</summary>
    sealed class UnderCamera : Component
    {
        protected override void OnLateFrame()
        {
            if (Camera.Main?.Transform is not { } camera) return;
            Transform.Position = (camera.Position + camera.Forward.Flat.Normalized * 24).WithY(Transform.Position.Y);
        }
    }
}
