namespace Emberhop.Content;

/// <summary>The first scene.</summary>
public static class LoadingScene
{
    public static void Build(GameObject scene)
    {
        PersistentServices.AddTo(scene);
    }
}
