/*
 * Passes contacts on between two characters' floats. When this trigger meets another float, it
 * calls BeAttackedByDash on that one, which tells its own owner of the hit and then lets that
 * owner answer the attacker. When it meets a character's body, it raises GOT_DASH_ATTACK for its
 * own owner instead. SetOwnerFloat has to come first, as a float without an owner ignores
 * contacts.
 */
namespace Emberhop.Game;

/// <summary>The trigger of a character's float: it turns contacts with other floats, bodies and obstacles into pushes.</summary>
public sealed class Float : Component, IDashed
{
    const float AnswerDelay = 0.5f;

    GameObject? owner;
    IAttacker? dasher;
    IBeAttacked? dashed;
    IBeScaleAttacked? scaleDashed;
    IScaler? scaler;

    /// <summary>Null for a float that is only on show.</summary>
    public GameObject? Owner => owner;

    public bool Dashing => dasher?.IsAttacking() ?? false;

    public bool IsPlayer => Owner?.HasTag(Tag.PLAYER) ?? false;

    public void SetOwnerFloat(GameObject owner)
    {
        // An owner may lack some of these parts; calls to a missing one are skipped.
        this.owner = owner;
        (dasher, dashed, scaleDashed, scaler) =
            (owner.Find<IAttacker>(), owner.Find<IBeAttacked>(), owner.Find<IBeScaleAttacked>(), owner.Find<IScaler>());
    }

    public void BeAttackedByDash(GameObject attacker, bool isDashed, bool isScaling)
    {
        bool byPlayer = attacker.HasTag(Tag.PLAYER);
        // Only a player who is scaling up hits in this way; a bot's hit always takes the ordinary
        // path.
        if (byPlayer && isScaling) scaleDashed?.BeScaleAttacked(attacker, isDashed);
        else dashed?.BeAttacked(attacker, isDashed, byPlayer);

        // The answer to a player waits half a second of real time, while a bot gets it at once.
        if (byPlayer) AfterReal(AnswerDelay, () => dasher?.Attacking(attacker));
        else dasher?.Attacking(attacker);
    }

    /// <summary>Throws the owner up and away from an obstacle.</summary>
    public void BeNormalAtacked(GameObject attacker)
    {
        if (Owner is not null) Push(Owner.Transform.Position.DirectionTo(attacker.Transform.Position), strong: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The float sits on its owner and would otherwise react to the owner's own colliders.
        if (Owner is null || other.Transform.IsWithin(Owner.Transform)) return;
        if (other.HasTag(Tag.FLOAT)) other.Find<IDashed>()?.BeAttackedByDash(Owner, Dashing, IsPlayer && scaler?.IsScaling() == true);
        // Strong only for a bot that is dashing; the player's own push from a body is always weak.
        if (other.IsCharacter) Push(other.Transform.Position.DirectionTo(Owner.Transform.Position), !IsPlayer && Dashing);
    }

    void Push(Vector3 direction, bool strong) =>
        Bus.Raise(EventName.GOT_DASH_ATTACK, new(gameObject: Owner, vector3Value: direction, boolValue: strong));
}
