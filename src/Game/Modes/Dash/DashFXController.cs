namespace Emberhop.Game;

/// <summary>Shows an effect, at the template's own height, wherever a character enters the trigger.</summary>
public sealed class DashFXController : Component
{
    public required Template vfx;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsCharacter) return;
        var copy = vfx.Draft();
        copy.Transform.Position = other.Transform.Position.WithY(copy.Transform.Position.Y);
        copy.Transform.SetParent(Scenes.Root.Transform);
        After(5, copy.Destroy);
    }
}
