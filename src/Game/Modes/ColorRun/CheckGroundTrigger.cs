namespace Emberhop.Game;

/// <summary>Tells its bot when it touches a step that has vanished.</summary>
public sealed class CheckGroundTrigger : Component
{
    ICheckGround? checkGround;

    protected override void OnFirstFrame() => checkGround = Find<ICheckGround>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tag.MAP) && other.Find<Step>() is { Disable: true }) checkGround?.OnGroundTrigger();
    }
}
