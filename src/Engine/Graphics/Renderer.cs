namespace Emberhop.Engine;

/// <summary>Something that is drawn in the world while it is live.</summary>
public abstract class Renderer : Component
{
    static readonly PerLaunch<List<Renderer>> all = new(() => []);

    public static IReadOnlyList<Renderer> All => all.Value;

    /// <summary>Multiplies the colours of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    protected override void OnEnable() => all.Value.Add(this);

    protected override void OnDisable() => all.Value.Remove(this);
}

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A copy of the mesh with less detail: drawn in its place where it looks small, and always for its shadow.</summary>
    public Mesh? Coarse { get; set; }

    public Material Material { get; set; } = material ?? Material.Default;

    public bool CastsShadow { get; set; } = true;
}

/// <summary>Something flat in the world: a sprite, a line, a label, particles. Drawn after the solid meshes, far to near.</summary>
public abstract class QuadRenderer : Renderer
{
    const float FadeDepth = 1.2f;

    /// <summary>Nearer to the camera than this it fades away, rather than filling the view.</summary>
    public float FadesWithin { get; init; }

    /// <summary>Adds the quads, in world space, as <paramref name="camera"/> should see them.</summary>
    public abstract void Draw(QuadBatch batch, Camera camera);

    /// <summary>The tint as that camera sees it.</summary>
    protected Color TintFor(Camera camera)
    {
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        return Tint.WithAlpha(Tint.A * Math.Clamp(1 + (depth - FadesWithin) / FadeDepth, 0, 1));
    }
}
