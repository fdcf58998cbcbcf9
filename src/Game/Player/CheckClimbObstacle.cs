namespace Emberhop.Game;

/// <summary>A trigger that announces whatever it meets and leaves.</summary>
public sealed class CheckClimbObstacle : Component
{
    protected override void OnTriggerEnter(Collider other) => Bus.Raise(EventName.CHECK_CLIMB_OBSTACLE, new(boolValue: true));

    protected override void OnTriggerExit(Collider other) => Bus.Raise(EventName.CHECK_CLIMB_OBSTACLE, new(boolValue: false));
}
