using Oxlo;

namespace Emberhop.Sdk;

/// <summary>A sample outline of a game's analytics front. Its logging operations are blanks for a game to fill in.</summary>
public sealed class FireBaseManagerDemo : Singleton<FireBaseManagerDemo>
{
    public bool IsFetchDone => FireBaseBridge.Instant.isFetchDOne;

    public void LogButtonGame(string button) { }

    public void LogSceneGame(string scene) { }

    public void LogEvent(string name) { }

    public void LogEvent(string name, string parameter, double value) { }

    public void LogEvent(string name, string parameter, long value) { }

    public void LogEvent(string name, string parameter, int value) { }

    public void LogEvent(string name, string parameter, string value) { }

    protected override void OnAwake() => _ = FireBaseBridge.Instant;
}
