namespace Emberhop.Engine;

/// <summary>The static instance of a component type. It counts as missing once destroyed, and is forgotten at each launch.</summary>
public static class Published<T> where T : Component
{
    static readonly PerLaunch<T?> instance = new();

    public static T? OrNull => instance.Value.OrNull();

    /// <summary>For callers that can only run while the instance exists.</summary>
    public static T Instance => OrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static void Set(T component)
    {
        instance.Value = component;

        // Without this the last instance would keep its whole scene in memory.
        component.WhenDestroyed(() =>
        {
            if (instance.Value == component) instance.Value = null;
        });
    }
}
