namespace Emberhop.Engine;

/// <summary>An object's place in the tree and in space. A position that is not finite is refused with a logged error.</summary>
public sealed class Transform : SceneItem
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    Vector3 scale;
    bool stale = true;

    internal Transform() { }

    /// <summary>Null only for a scene's root and for the root of a draft.</summary>
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Raised when the pose in the world goes out of date, and not again until that pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition || !Accepts(value.IsReal, "position")) return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !Accepts(float.IsFinite(value.LengthSquared()), "rotation")) return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.IsReal, "scale")) return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down the tree; exact unless a rotated child has an unevenly scaled parent.</summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>Degrees, each between -180 and 180.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix.IsIdentity ? worldPoint : Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis along <paramref name="direction"/>; a zero direction changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero) Rotation = Quaternion.Facing(direction);
    }

    public void LookAt(Vector3 point) => Face(point - Position);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    /// <summary>Makes this the last child of <paramref name="parent"/>, which wakes a draft if the parent is active.</summary>
    public void SetParent(Transform parent, bool keepWorldPose = false)
    {
        if (parent.IsWithin(this)) throw new InvalidOperationException($"\"{GameObject.Name}\" can't be put under itself.");
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        parent.ChildList.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, pose.Scale / parent.Scale);
        GameObject.RefreshActive();
    }

    /// <summary>Moves this among its siblings; later siblings are drawn on top in the UI.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.ChildList is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant with that name, depth first.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.GameObject.Name == name ? child : child.FindChild(name)) is { } found) return found;
        }
        return null;
    }

    public override string ToString() => GameObject.Name;

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void DestroyNow() => GameObject.DestroyNow();

    bool Accepts(bool finite, string what)
    {
        if (!finite) Log.Error($"\"{GameObject.Name}\" was given a {what} that is not finite.");
        return finite;
    }

    void Invalidate()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildList) child.Invalidate();
    }

    Transform Fresh()
    {
        if (!stale) return this;
        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }
        stale = false;
        return this;
    }
}
