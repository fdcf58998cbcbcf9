namespace Emberhop.Content;

/// <summary>The first scene. It shows the home screen's world from afar, which also has that world ready when it is needed.</summary>
public static class LoadingScene
{
    public static void Build(GameObject scene)
    {
        PersistentServices.AddTo(scene);
        AddView(scene);

        var canvas = scene.AddCanvas("Loading");
        canvas.AddImage(Pictures.Logo, Place.Center(1220, 400).At(0, 270)).Bobbing(10).PoppingIn(from: 0.6f);
        canvas.AddHeading("Loading...", 48, Place.Bottom(600, 64).At(0, 206));
        var bar = canvas.AddFillBar(Tone.Gold, Place.Bottom(954, 68).At(0, 116));
        bar.FillAmount = 0;

        // The handle's stops are measured from a point a little left of the bar's middle.
        var handle = canvas.AddRect("Track", Place.Bottom(0, 68).At(-12, 116)).AddRect("Handle", Place.Center(0, 0).At(-458, 0));
        handle.AddImage(Icons.Flame, Place.Center(124, 124).At(0, 14)).Pulsing(0.08f);
        scene.Child("Loading").With(new Loading { loadingBar = bar }).Add(new HandleLoadingMove { handleTrs = handle });
    }

    static void AddView(GameObject scene)
    {
        var world = scene.Child("World");
        world.Transform.LocalEuler = new(0, HomeWorld.Yaw, 0);
        HomeWorld.AddTo(world);
        var camera = world.Child("Camera", new(0, 3.4f, -13));
        camera.Transform.LocalEuler = new(3, 0, 0);
        camera.Child("Lens").With(new Camera { Sky = HomeWorld.Moods[0], ShadowRange = 16 }).Add(new HandHeld { FieldOfView = 44 });
    }
}
