using System.Runtime.InteropServices;

namespace Emberhop.Desktop;

/// <summary>
/// A renderer and its place in the drawing order; <paramref name="Arrival"/> keeps ties from flickering. A mesh that looks small
/// is drawn <paramref name="Coarse"/>, if it can be.
/// </summary>
readonly record struct Queued<T>(T Renderer, float Order, int Arrival, bool Coarse = false) : IComparable<Queued<T>>
{
    public int CompareTo(Queued<T> other) => Order == other.Order ? Arrival - other.Arrival : Order.CompareTo(other.Order);
}

/// <summary>What one camera has to draw, culled and in order. It is refilled for every picture.</summary>
sealed class DrawList
{
    const float SmallThing = 3, NearestBand = 14;

    /// <summary>The share of the picture's height below which a mesh looks small.</summary>
    const float SmallInPicture = 1 / 8f;

    /// <summary>Those met in this picture; a material's place here ranks it.</summary>
    readonly List<Material> materials = [];

    /// <summary>Characters and other small solids, which have many triangles and few pixels.</summary>
    public List<Queued<MeshRenderer>> Small { get; } = [];

    /// <summary>The large solids that a shadow may fall on: near to far, so that hidden pixels are never shaded.</summary>
    public List<Queued<MeshRenderer>> Shadowed { get; } = [];

    /// <summary>The other solids, which are far away or unlit, in the same order.</summary>
    public List<Queued<MeshRenderer>> Unshadowed { get; } = [];

    /// <summary>Far to near, as are the <see cref="Quads"/>.</summary>
    public List<Queued<MeshRenderer>> Blended { get; } = [];

    public List<Queued<QuadRenderer>> Quads { get; } = [];

    public List<MeshRenderer> ShadowCasters { get; } = [];

    public UnderGlow? Glow { get; private set; }

    public void Fill(IReadOnlyList<Renderer> renderers, Camera camera, Frustum? sunView)
    {
        Clear();
        var (eye, view) = (camera.Transform.Position, new Frustum(camera.ViewProjection));
        float smallPerDistance = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * SmallInPicture;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!camera.Sees.Contains(renderers[i].GameObject.Layer)) continue;
            switch (renderers[i])
            {
                case MeshRenderer mesh:
                    Add(mesh, i, eye, view, sunView, smallPerDistance);
                    break;
                case QuadRenderer quads:
                    Quads.Add(new(quads, -eye.DistanceTo(quads.Transform.Position), i));
                    break;
                case UnderGlow glow:
                    Glow = glow;
                    break;
            }
        }
        CollectionsMarshal.AsSpan(Small).Sort();
        CollectionsMarshal.AsSpan(Shadowed).Sort();
        CollectionsMarshal.AsSpan(Unshadowed).Sort();
        CollectionsMarshal.AsSpan(Blended).Sort();
        CollectionsMarshal.AsSpan(Quads).Sort();
    }

    public void Clear()
    {
        materials.Clear();
        Small.Clear();
        Shadowed.Clear();
        Unshadowed.Clear();
        Blended.Clear();
        Quads.Clear();
        ShadowCasters.Clear();
        Glow = null;
    }

    void Add(MeshRenderer mesh, int arrival, Vector3 eye, in Frustum view, in Frustum? sunView, float smallPerDistance)
    {
        var bounds = mesh.Mesh.Bounds.Transformed(mesh.Transform.Matrix);
        bool solid = mesh.Material.Blend == Blend.Opaque, inShadowArea = solid && sunView is { } area && area.MayShow(bounds);
        if (inShadowArea && mesh.CastsShadow) ShadowCasters.Add(mesh);
        if (!view.MayShow(bounds)) return;

        // Measured to the far side, a floor or a sea counts as behind all that stands on it.
        float distance = eye.DistanceTo(bounds.Center) + bounds.Size.Length() / 2;
        if (!solid)
        {
            Blended.Add(new(mesh, -distance, arrival));
            return;
        }
        float size = bounds.Size.Length();
        var queue = !inShadowArea || mesh.Material.Unlit ? Unshadowed : size < SmallThing ? Small : Shadowed;
        bool coarse = mesh.Coarse is not null && size < eye.DistanceTo(bounds.Center) * smallPerDistance;
        queue.Add(new(mesh, OrderOf(mesh.Material, distance), arrival, coarse));
    }

    /// <summary>Near to far, except that neighbours with one material stay together, since a change of material is costly.</summary>
    float OrderOf(Material material, float distance)
    {
        if (!materials.Contains(material)) materials.Add(material);
        float depth = MathF.Log2(1 + distance / NearestBand), band = MathF.Floor(depth);
        return 100 * band + materials.IndexOf(material) + (depth - band);
    }
}
