using System.Runtime.InteropServices;

namespace Emberhop.Desktop;

/// <summary>A renderer and its place in the drawing order; <paramref name="Arrival"/> keeps ties from flickering.</summary>
readonly record struct Queued<T>(T Renderer, float Order, int Arrival) : IComparable<Queued<T>>
{
    public int CompareTo(Queued<T> other) => Order == other.Order ? Arrival - other.Arrival : Order.CompareTo(other.Order);
}

/// <summary>What one camera has to draw, culled and in order. It is refilled for every picture.</summary>
sealed class DrawList
{
    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public List<Queued<MeshRenderer>> Solids { get; } = [];

    /// <summary>Far to near, as are the <see cref="Quads"/>.</summary>
    public List<Queued<MeshRenderer>> Blended { get; } = [];

    public List<Queued<QuadRenderer>> Quads { get; } = [];

    public List<MeshRenderer> ShadowCasters { get; } = [];

    public UnderGlow? Glow { get; private set; }

    public void Fill(IReadOnlyList<Renderer> renderers, Camera camera, Frustum? sunView)
    {
        Clear();
        var (eye, view) = (camera.Transform.Position, new Frustum(camera.ViewProjection));
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!camera.Sees.Contains(renderers[i].GameObject.Layer)) continue;
            switch (renderers[i])
            {
                case MeshRenderer mesh:
                    var bounds = mesh.Mesh.Bounds.Transformed(mesh.Transform.Matrix);
                    if (mesh is { CastsShadow: true, Material.Blend: Blend.Opaque } && sunView?.MayShow(bounds) == true) ShadowCasters.Add(mesh);
                    if (view.MayShow(bounds)) Add(mesh, bounds, eye, i);
                    break;
                case QuadRenderer quads:
                    Quads.Add(new(quads, -eye.DistanceTo(quads.Transform.Position), i));
                    break;
                case UnderGlow glow:
                    Glow = glow;
                    break;
            }
        }
        CollectionsMarshal.AsSpan(Solids).Sort();
        CollectionsMarshal.AsSpan(Blended).Sort();
        CollectionsMarshal.AsSpan(Quads).Sort();
    }

    public void Clear()
    {
        Solids.Clear();
        Blended.Clear();
        Quads.Clear();
        ShadowCasters.Clear();
        Glow = null;
    }

    void Add(MeshRenderer mesh, in Bounds bounds, Vector3 eye, int arrival)
    {
        // Measured to the far side, a floor or a sea counts as behind all that stands on it.
        float distance = eye.DistanceTo(bounds.Center) + bounds.Size.Length() / 2;
        if (mesh.Material.Blend == Blend.Opaque) Solids.Add(new(mesh, distance, arrival));
        else Blended.Add(new(mesh, -distance, arrival));
    }
}
