namespace Emberhop.Engine;

/// <summary>
/// A picture of a model, rendered when it is first shown in a scene. The model stays a draft, so none of its components wake: the
/// picture has its meshes and sprites as the template placed them.
/// </summary>
public sealed class ModelSprite(string name, Vector2 size, Template model) : Sprite(name, size)
{
    const int LongestSide = 2048;

    static readonly PerLaunch<List<ModelSprite>> pictured = new(() => []);

    ModelPicture? picture;

    /// <summary>The camera's Euler angles. By default it looks at the model's front (+z), a little from above and from the side.</summary>
    public Vector3 Angles { get; init; } = new(12, 200, 0);

    /// <summary>Where the camera stands; without it, wherever the model fills the picture.</summary>
    public Vector3? Eye { get; init; }

    /// <summary>The <see cref="Camera.ShadowRange"/> when there is an <see cref="Eye"/>.</summary>
    public float ShadowRange { get; init; } = 40;

    public float FieldOfView { get; init; } = 28;

    /// <summary>The share of the picture that the model spans when there is no <see cref="Eye"/>.</summary>
    public float Fill { get; init; } = 0.92f;

    public Sky Sky { get; init; } = Sky.Studio;

    /// <summary>Whether the background is clear, not the sky.</summary>
    public bool Transparent { get; init; } = true;

    public override TextureRegion At(float pixelsPerUnit)
    {
        float density = MathF.Min(MathF.Max(1, MathF.Ceiling(pixelsPerUnit - 0.25f)), LongestSide / MathF.Max(Size.X, Size.Y));
        var (width, height) = (Math.Max(1, (int)(Size.X * density)), Math.Max(1, (int)(Size.Y * density)));
        if (picture is null) pictured.Value.Add(this);
        if (picture is null || picture.Width < width) picture = new(this, width, height) { Mipmapped = true };
        return TextureRegion.Whole(picture);
    }

    /// <summary>
    /// Called on a change of scene. Every picture is let go, and those that the next scene shows are rendered again as they are
    /// first drawn; so however many shops, packs and maps were seen before, only the pictures of the scene at hand are held.
    /// </summary>
    internal static void ForgetPictures()
    {
        foreach (var sprite in pictured.Value) sprite.picture = null;
        pictured.Value.Clear();
    }

    /// <summary>Builds the model, adds what shows of it to <paramref name="renderers"/> and returns a camera aimed at it.</summary>
    internal Camera Stage(Texture target, List<Renderer> renderers)
    {
        Collect(Chance.Aside(model.Draft), renderers);
        var camera = new GameObject(Name).Add(new Camera
        {
            Target = target,
            Sky = Sky,
            Transparent = Transparent,
            FieldOfView = FieldOfView,
            Sees = LayerMask.All,
            ShadowRange = ShadowRange,
        });
        camera.Transform.Euler = Angles;
        if (Eye is { } eye) camera.Transform.Position = eye;
        else Framing.Fit(camera, renderers.OfType<MeshRenderer>(), Fill);
        return camera;
    }

    static void Collect(GameObject part, List<Renderer> renderers)
    {
        if (!part.IsActiveSelf) return;
        renderers.AddRange(part.Components.OfType<Renderer>()
            .Where(found => found is { Enabled: true } and (MeshRenderer or SpriteRenderer or UnderGlow)));
        foreach (var child in part.Transform.Children) Collect(child.GameObject, renderers);
    }
}

/// <summary>A <see cref="ModelSprite"/>'s texture: clear until the renderer has filled it in.</summary>
public sealed class ModelPicture(ModelSprite sprite, int width, int height) : Texture(width, height)
{
    public bool IsPending => Version == 0;

    /// <inheritdoc cref="ModelSprite.Stage"/>
    public Camera Stage(List<Renderer> renderers) => sprite.Stage(this, renderers);
}
