/*
 * Pushes its body down the slope after a first stretch without help, and acts on what it hits:
 * characters are attacked, and bodies not tagged ROCK_ROLL are shoved away.
 */
namespace Emberhop.Game;

/// <summary>An obstacle on its way down the slope, toward -z.</summary>
public sealed class RollObstacleCtrl : Component
{
    const float Shove = 5, UnaidedSeconds = 3;

    public float force = 4;

    Rigidbody rigidBody = null!;

    protected override void OnFirstFrame()
    {
        rigidBody = Get<Rigidbody>();
        Every(Wait.Frame, () => rigidBody.AddForce(new(0, -force, -force)), first: Wait.Seconds(UnaidedSeconds));
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.GameObject.IsCharacter) hit.GameObject.Find<IBeAttacked>()?.BeAttacked(GameObject, false, false);
        if (hit.HasTag(Tag.ROCK_ROLL)) return;
        // VelocityChange ignores mass, so light and heavy bodies are shoved alike.
        hit.Body?.AddForce(Transform.Position.DirectionTo(hit.GameObject.Transform.Position) * Shove, ForceMode.VelocityChange);
    }
}
