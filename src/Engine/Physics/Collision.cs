namespace Emberhop.Engine;

/// <summary>The other side of a collision, as it was when the collision began.</summary>
/// <param name="Normal">Points from the other collider toward the one that hears.</param>
/// <param name="Speed">How fast the two were closing in.</param>
public readonly record struct Collision(Collider Collider, Rigidbody? Body, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The object of the other body or, without one, of the other collider.</summary>
    public GameObject GameObject => Body?.GameObject ?? Collider.GameObject;

    public bool HasTag(string tag) => GameObject.HasTag(tag);
}
