using Emberhop.Game;

namespace Gameplay.Elements;

/// <summary>A spring that fires when a player with a rigid body steps on it.</summary>
public sealed class SpringTrapElement : Spring
{
    public float fireForce = 8;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tag.PLAYER) || other.Body is not { } body) return;
        body.AddForce(Transform.Up * fireForce, ForceMode.VelocityChange);
        isFireUp = true;
    }
}

public sealed class MappingElement : Component;
