namespace Emberhop.Game;

/// <summary>Raising events, and listening to them for as long as a component lives.</summary>
public static class Bus
{
    static readonly PerLaunch<Dictionary<Component, List<(string Name, Action<EventData> Handler)>>> subscriptions = new(() => []);

    public static void Raise(string eventName, EventData? data = null) =>
        EventDispatcher<EventData>.DispatchEvent(eventName, data ?? new());

    /// <summary>Counts one step of the mission with that text.</summary>
    public static void RaiseMission(string mission) => Raise(mission, new(stringValue: mission));

    extension(Component owner)
    {
        /// <summary>Hears the event, also while inactive, until the component is destroyed or stops listening.</summary>
        public void Listen(string eventName, Action<EventData> handler)
        {
            if (!subscriptions.Value.TryGetValue(owner, out var held))
            {
                subscriptions.Value[owner] = held = [];
                owner.WhenDestroyed(() =>
                {
                    owner.StopListening();
                    subscriptions.Value.Remove(owner);
                });
            }
            held.Add((eventName, handler));
            EventDispatcher<EventData>.AddListener(eventName, handler);
        }

        public void Listen(string eventName, Action handler) => owner.Listen(eventName, _ => handler());

        /// <summary>Hears the event only when it is addressed to the component's own object.</summary>
        public void ListenForSelf(string eventName, Action<EventData> handler) => owner.Listen(eventName, data =>
        {
            if (data.E_GameObject == owner.GameObject) handler(data);
        });

        /// <summary>Ends the component's subscriptions to one event, or to all.</summary>
        public void StopListening(string? eventName = null)
        {
            if (!subscriptions.Value.TryGetValue(owner, out var held)) return;
            foreach (var (name, handler) in held.FindAll(Matches)) EventDispatcher<EventData>.RemoveListener(name, handler);
            held.RemoveAll(Matches);

            bool Matches((string Name, Action<EventData>) subscription) => eventName is null || subscription.Name == eventName;
        }
    }
}
