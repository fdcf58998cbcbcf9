using Emberhop.Content;

namespace Emberhop.Playtest;

/// <summary>The character that a pilot plays, and the hands that it plays with.</summary>
sealed record Seat(CharacterControl Player, Hands Hands)
{
    public Vector3 Feet => Player.Transform.ToWorld(Vector3.Down * PlayerTemplate.Height / 2);
}

/// <summary>Plays one match to win. It may look at anything, but acts only through its <see cref="Hands"/>.</summary>
abstract class Pilot(Seat seat)
{
    readonly List<Collider> found = [];

    public CharacterControl Player => seat.Player;

    protected Hands Hands => seat.Hands;

    protected Vector3 Feet => seat.Feet;

    protected Route Route => field ??= new(seat);

    /// <summary>Decides one tick's input.</summary>
    public abstract void Play();

    /// <summary>The objects with that tag whose colliders come within <paramref name="range"/>, the nearest first.</summary>
    protected List<Transform> Nearby(string tag, float range) =>
    [
        .. Physics.OverlapSphere(Player.Transform.Position, range, found)
            .Where(collider => collider.HasTag(tag))
            .Select(collider => collider.Transform)
            .OrderBy(other => other.Position.DistanceTo(Feet)),
    ];

    /// <summary>Turns on a bot that is within range and strikes. Returns whether there was one.</summary>
    protected bool StrikeBotWithin(float range)
    {
        if (!Player.IsOnFoot || !Player._isGrounded || Player.IsAttacking() || Nearby(Tag.BOT, range) is not [var bot, ..]) return false;
        Hands.Steer(bot.Position - Feet);
        Hands.Strike();
        return true;
    }
}
