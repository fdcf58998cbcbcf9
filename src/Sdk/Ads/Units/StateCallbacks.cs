namespace Oxlo;

static class StateCallbacks
{
    /// <summary>Passes a state to a show's callback, if it has one, in a later frame.</summary>
    public static void Post(this Action<int, AdUnitState>? callback, int ID, AdUnitState state) =>
        EngineMainThread.wkr.AddJob(() => callback?.Invoke(ID, state));
}
