namespace Emberhop.Game;

/// <summary>A rock that rolls at the runners, toward -z, and throws those that it hits.</summary>
public sealed class Rock : Component
{
    const float Shove = 3, Acceleration = 3.5f, UnaidedSeconds = 0.5f;

    public required Rigidbody rigidBody;

    protected override void OnFirstFrame()
    {
        rigidBody.AddForce(new(0, 0, -Shove), ForceMode.Impulse);
        Every(Wait.Frame, () => rigidBody.AddForce(new(0, 0, -Acceleration), ForceMode.Acceleration), first: Wait.Seconds(UnaidedSeconds));
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.GameObject.IsCharacter) Bus.Raise(EventName.GOT_KICK, new(gameObject: hit.GameObject));
    }
}
