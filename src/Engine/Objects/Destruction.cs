namespace Emberhop.Engine;

/// <summary>Holds what is to be destroyed until the end of the tick, so that nothing vanishes under a running hook.</summary>
static class Destruction
{
    static readonly PerLaunch<Queue<SceneItem>> doomed = new(() => []);

    public static void Request(SceneItem item) => doomed.Value.Enqueue(item);

    public static void Run()
    {
        while (doomed.Value.TryDequeue(out var item)) item.DestroyNow();
    }
}
