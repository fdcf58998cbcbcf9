/*
 * Components that go live before their first frame wait in a queue. RunFirstFrames gives each its
 * first-frame hook once and enters it in the per-tick lists that its type needs. The fixed, frame
 * and late passes walk only those lists, so none of their hooks comes before the first-frame one.
 */
using System.Reflection;

namespace Emberhop.Engine;

enum Hook { Wake, Enable, FirstFrame, FixedStep, Frame, LateFrame, Disable, Destroy, AppBackground, AppForeground, AppQuit }

/// <summary>Calls the per-tick hooks, in waking order, on just the components that override them.</summary>
static class Hooks
{
    sealed class Lists
    {
        public readonly List<Component> FirstFrame = [], FixedStep = [], Frame = [], LateFrame = [];
    }

    static readonly PerLaunch<Lists> lists = new(() => new());
    static readonly Dictionary<Type, (bool FixedStep, bool Frame, bool LateFrame)> overridesByType = [];

    public static void QueueFirstFrame(Component component) => lists.Value.FirstFrame.Add(component);

    public static void RunFirstFrames()
    {
        var waiting = lists.Value.FirstFrame;
        // Counts by index because a hook may wake more components, which join the end of this list
        // and get their turn in the same pass.
        for (int i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            // A component switched off and on before its turn is queued twice; the flag skips the
            // second entry.
            if (component.HadFirstFrame || !component.IsLive || !Hold.Admits(component)) continue;
            component.HadFirstFrame = true;
            Enlist(component);
            component.Run(Hook.FirstFrame);
        }
        // One that Hold keeps back stays queued; one that is not live is dropped, as
        // Component.Refresh queues it again.
        waiting.RemoveAll(static component => component.HadFirstFrame || !component.IsLive);
    }

    public static void RunFixedSteps() => Run(lists.Value.FixedStep, Hook.FixedStep);

    public static void RunFrames() => Run(lists.Value.Frame, Hook.Frame);

    public static void RunLateFrames() => Run(lists.Value.LateFrame, Hook.LateFrame);

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsLive && Hold.Admits(component)) component.Run(hook);
        }
    }

    static void Run(List<Component> components, Hook hook)
    {
        bool anyDestroyed = false;
        foreach (var component in components)
        {
            if (component.IsLive && Hold.Admits(component)) component.Run(hook);
            anyDestroyed |= component.IsDestroyed;
        }
        // Removal waits for the end of the walk, since changing a list inside its foreach throws.
        // Disabled components stay listed, because Enlist runs only once for each.
        if (anyDestroyed) components.RemoveAll(static component => component.IsDestroyed);
    }

    static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!overridesByType.TryGetValue(type, out var overrides))
        {
            overridesByType[type] =
                overrides = (Overrides(type, "OnFixedStep"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        }
        if (overrides.FixedStep) lists.Value.FixedStep.Add(component);
        if (overrides.Frame) lists.Value.Frame.Add(component);
        if (overrides.LateFrame) lists.Value.LateFrame.Add(component);
    }

    /// <summary>
    /// Reflection finds the most derived version, so an override inherited from a class between the
    /// two counts too.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
