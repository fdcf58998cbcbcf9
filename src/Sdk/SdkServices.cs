namespace Oxlo;

public static class SdkServices
{
    /// <summary>Puts the SDK's services into a scene, each before those that need it, so that none has to be made on demand.</summary>
    public static void AddTo(GameObject scene)
    {
        Component[] services =
            [new EngineMainThread(), new FireBaseBridge(), new UpdateManager(), new TrackingDefault(),
                new AppFlyerBridge(), new AdBridge()];
        foreach (var service in services) scene.Child(service.GetType().Name).Add(service);
    }
}
