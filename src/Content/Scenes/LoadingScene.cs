namespace Emberhop.Content;

/// <summary>The first scene. It shows the home screen's world from afar, which also has that world ready when it is needed.</summary>
public static class LoadingScene
{
    public static void Build(GameObject scene)
    {
        PersistentServices.AddTo(scene);
        AddView(scene);

        var canvas = scene.AddCanvas("Loading");
        canvas.AddImage(Pictures.Logo, Place.Center(1100, 360).At(0, 330)).Bobbing(10).PoppingIn(from: 0.6f);
        var bar = canvas.AddFillBar(Tone.Gold, Place.Bottom(954, 68).At(0, 100));
        bar.FillAmount = 0;
        canvas.AddHeading("Loading...", 44, Place.Bottom(600, 60).At(0, 32));

        // The handle's stops are measured from a point a little left of the bar's middle.
        var handle = canvas.AddRect("Track", Place.Bottom(0, 68).At(-12, 100)).AddRect("Handle", Place.Center(0, 0).At(-458, 0));
        handle.AddImage(Icons.Flame, Place.Center(124, 124).At(0, 14)).Pulsing(0.08f);
        scene.Child("Loading").With(new Loading { loadingBar = bar }).Add(new HandleLoadingMove { handleTrs = handle });
    }

    static void AddView(GameObject scene)
    {
        var world = scene.Child("World");
        world.Transform.LocalEuler = new(0, HomeWorld.Yaw, 0);
        HomeWorld.AddTo(world);
        AddDancer(world, skin: 0, at: default);
        AddDancer(world, skin: 2, at: new(-2.6f, -0.4f, -0.9f));
        AddDancer(world, skin: 3, at: new(2.6f, -0.4f, -0.9f));

        var camera = world.Child("Camera", new(0, 2.6f, -12));
        camera.Transform.LocalEuler = new(3.5f, 0, 0);
        camera.Child("Lens").With(new Camera { Sky = HomeWorld.Moods[0], ShadowRange = 16 }).Add(new HandHeld { FieldOfView = 44 });
    }

    static void AddDancer(GameObject world, int skin, Vector3 at) =>
        Skins.Model(skin).Spawn(at, Quaternion.Euler(0, 180 + at.X * 6, 0), world).Get<Animator>().Play("Dance", time: skin * 0.3f);
}
