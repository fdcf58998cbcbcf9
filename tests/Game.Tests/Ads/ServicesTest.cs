using Emberhop.Services;

namespace Emberhop.Game.Tests;

/// <summary>Plays the game against stand-in services of the test's choosing.</summary>
public abstract class ServicesTest : PlayedTest
{
    /// <summary>Launches, and waits until the remote values have arrived.</summary>
    protected void Start(params (string Key, string Value)[] remoteValues) =>
        Start(new ServiceSettings { RemoteConfig = remoteValues.ToDictionary() });

    protected void Start(ServiceSettings services)
    {
        Options = Options with { Services = services };
        Play("launch\nwait 1.5");
    }

    protected void Restart() => Play("quit\nlaunch\nwait 1.5");
}
