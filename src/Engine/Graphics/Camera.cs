namespace Emberhop.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    static readonly PerLaunch<List<Camera>> all = new(() => []);

    public static IReadOnlyList<Camera> All => all.Value;

    /// <summary>The first live camera that draws to the screen.</summary>
    public static Camera? Main => all.Value.Find(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 400;

    public LayerMask Sees { get; set; } = LayerMask.All.Without(Layer.Preview);

    /// <summary>The texture to draw into; null is the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Leaves the background of the <see cref="Target"/> clear, in place of the sky.</summary>
    public bool Transparent { get; set; }

    /// <summary>A sky and light of the camera's own, in place of <see cref="Sky.Current"/>.</summary>
    public Sky? Sky { get; set; }

    /// <summary>The radius of the area that has shadows. The smaller it is, the sharper they are; 0 is none.</summary>
    public float ShadowRange { get; set; } = 20;

    /// <summary>How far ahead the middle of that area lies; by default, so that the area starts just behind the camera.</summary>
    public float? ShadowDistance { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>World to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Where a point is on the screen, in pixels; null when it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return clip.W > 0 ? (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size : null;
    }

    /// <summary>The point of the near plane that lies under a pixel of the screen.</summary>
    public Vector3 ToNearPlane(Vector2 pixel)
    {
        var offset = (pixel - Screen.Size / 2) / (Screen.Height / 2f) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return Transform.Position + Transform.Rotation.Rotate(new(offset, 1)) * Near;
    }

    protected override void OnEnable() => all.Value.Add(this);

    protected override void OnDisable() => all.Value.Remove(this);
}
