namespace Emberhop.Game;

/// <summary>
/// The event bus. A dispatch calls the handlers that were registered when it began, in order, before it returns; a handler that
/// throws stops the ones after it. Main thread only. Components use it through <see cref="Bus"/>.
/// </summary>
public static class EventDispatcher<T>
{
    static readonly PerLaunch<Dictionary<string, Action<T>?>> eventListeners = new(() => []);
    static readonly PerLaunch<Action<string, T>?> dispatching = new();

    /// <summary>Hears every event, before its handlers do.</summary>
    public static event Action<string, T> Dispatching
    {
        add => dispatching.Value += value;
        remove => dispatching.Value -= value;
    }

    public static int HandlerCount => eventListeners.Value.Values.Sum(chain => chain?.GetInvocationList().Length ?? 0);

    public static void AddListener(string eventName, Action<T> listener) =>
        eventListeners.Value[eventName] = eventListeners.Value.GetValueOrDefault(eventName) + listener;

    public static void RemoveListener(string eventName, Action<T> listener)
    {
        if (eventListeners.Value.TryGetValue(eventName, out var chain)) eventListeners.Value[eventName] = chain - listener;
    }

    public static void DispatchEvent(string eventName, T eventData)
    {
        dispatching.Value?.Invoke(eventName, eventData);
        eventListeners.Value.GetValueOrDefault(eventName)?.Invoke(eventData);
    }
}
