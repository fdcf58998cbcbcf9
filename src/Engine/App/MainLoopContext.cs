using System.Collections.Concurrent;

namespace Emberhop.Engine;

/// <summary>Brings awaits back to the main loop, and turns an exception in an <c>async void</c> method into a log entry.</summary>
sealed class MainLoopContext : SynchronizationContext
{
    static readonly PerLaunch<MainLoopContext> context = new(() => new());

    readonly ConcurrentQueue<Action> posted = new();
    SynchronizationContext? replaced;

    public static void Install()
    {
        if (Current == context.Value) return;
        context.Value.replaced = Current;
        SetSynchronizationContext(context.Value);
    }

    public static void Uninstall()
    {
        RunPosted();
        if (Current == context.Value) SetSynchronizationContext(context.Value.replaced);
    }

    public static void RunPosted()
    {
        if (Hold.IsOn) return;
        var posted = context.Value.posted;
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var job); due--) Log.Guard(job);
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));
}
