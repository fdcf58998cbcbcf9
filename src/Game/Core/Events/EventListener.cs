namespace Emberhop.Game;

/// <summary>A component that registers many handlers in one place.</summary>
public interface EventListener
{
    void SubscribeEvents();

    void UnSubscribeEvents();
}

/// <summary>The usual <see cref="EventListener"/>: it subscribes when it wakes, and the subscriptions end with it.</summary>
public abstract class ListeningComponent : Component, EventListener
{
    public abstract void SubscribeEvents();

    public void UnSubscribeEvents() => this.StopListening();

    protected override void OnWake() => SubscribeEvents();

    protected override void OnDestroy() => UnSubscribeEvents();
}
