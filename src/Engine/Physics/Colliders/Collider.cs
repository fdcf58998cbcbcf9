namespace Emberhop.Engine;

/// <summary>
/// A shape that blocks or, as a trigger, only notices. It follows its transform and its scale, and belongs to the nearest
/// <see cref="Rigidbody"/> at or above it.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>The shape's offset in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Switching it ends the collider's contacts, and starts afresh those that still hold.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Proxy?.Renew();
        }
    }

    /// <summary>A contact has the mean friction of its two colliders.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 to 1. A contact has the greater bounce of its two colliders.</summary>
    public float Bounce { get; set; }

    /// <summary>Clear it for a collider that comes and goes, such as a start barrier.</summary>
    public bool BakeIntoNavigation { get; set; } = true;

    public Rigidbody? Body => FindInParents<Rigidbody>();

    /// <summary>A box around the shape, in the world.</summary>
    public Bounds Bounds => Place().Bounds;

    /// <summary>Null unless the collider is live.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    private protected Vector3 WorldCenter => Transform.ToWorld(Center);

    /// <summary>Never negative and never quite 0: a shape without volume has no normals.</summary>
    private protected Vector3 WorldScale => Vector3.Max(Vector3.Abs(Transform.Scale), new(0.001f));

    /// <summary>
    /// Adds the surface in the world, three corners (a, b, c) for each triangle, with the cross product of b - a and c - a
    /// pointing outward. The object may still be a draft.
    /// </summary>
    public abstract void AppendTriangles(List<Vector3> corners);

    /// <summary>The shape as it lies in the world now.</summary>
    internal abstract Convex Place();

    protected override void OnEnable() => Proxy = Physics.Space.Add(this);

    protected override void OnDisable()
    {
        if (Proxy is not null) Physics.Space.Remove(Proxy);
        Proxy = null;
    }

    /// <summary>Sets a measure of the shape, unless it is not finite.</summary>
    private protected void Reshape(ref Vector3 measure, Vector3 value)
    {
        if (!Physics.Accepts(value, this, "size")) return;
        measure = value;
        Proxy?.Invalidate();
    }

    private protected void Reshape(ref float measure, float value)
    {
        var vector = new Vector3(measure);
        Reshape(ref vector, new(value));
        measure = vector.X;
    }

    /// <summary>Adds the triangles of a shape that reaches 1 along each axis, stretched to this collider.</summary>
    private protected void AppendStretched(Vector3[] unitCorners, List<Vector3> corners)
    {
        var shape = Place();
        foreach (var corner in unitCorners)
        {
            corners.Add(shape.ToWorld(shape.IsRound ? corner * shape.Radius + Vector3.CopySign(shape.Half, corner) : corner * shape.Half));
        }
    }
}
