namespace Emberhop.Engine;

/// <summary>Templates and data assets by name or address. Each is made on first use and kept for the launch.</summary>
public static class Assets
{
    static readonly PerLaunch<Dictionary<string, Lazy<object>>> known = new(() => []);

    public static void Register(string name, Func<object> make) => known.Value[name] = new(make);

    /// <summary>Null when no <typeparamref name="T"/> has that name.</summary>
    public static T? Load<T>(string name) where T : class => known.Value.GetValueOrDefault(name)?.Value as T;

    /// <summary>Answers in the next tick, with null for a failure; not at all if <paramref name="owner"/> is gone by then.</summary>
    public static void LoadAsync<T>(string address, Component owner, Action<T?> done) where T : class =>
        owner.After(Wait.Frame, () => done(Load<T>(address)));
}
