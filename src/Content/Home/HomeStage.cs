namespace Emberhop.Content;

/// <summary>The home screen's 3D side. The cameras look along +x, so a model turned to a yaw of -90 faces them.</summary>
public sealed class HomeStage
{
    public HomeStage(GameObject scene)
    {
        Root = scene.Child("Stage");
        Root.Transform.LocalEuler = new(0, HomeWorld.Yaw, 0);
        HomeWorld.AddTo(Root);
        CharacterSpot = Root.Child("Character");
        PetSpot = Root.Child("Pet", new(1.35f, 1.35f, -0.1f));
        CharacterSpot.Transform.LocalEuler = PetSpot.Transform.LocalEuler = new(0, 180, 0);
        Skins.Model(DataManager.Instance.userData.currentSelectId).Spawn(CharacterSpot);

        MainCamera = Root.Child("Main camera", new(0, 1.9f, -7.2f));
        MainCamera.Transform.LocalEuler = new(7, 0, 0);
        MainCamera.Child("Lens").With(new Camera { ShadowRange = 12 }).Add(new HandHeld { FieldOfView = 40 });

        ShopCamera = Root.Child("Shop camera", new(1.9f, 1.6f, -5.6f)).Hidden();
        ShopCamera.Transform.LocalEuler = new(6, 0, 0);
        ShopCamera.Child("Lens").With(new Camera { ShadowRange = 12 }).Add(new HandHeld { FieldOfView = 40 });
    }

    /// <summary>In its space the cameras look along +z, and the top of the podium is at the origin.</summary>
    public GameObject Root { get; }

    public GameObject CharacterSpot { get; }

    public GameObject PetSpot { get; }

    public GameObject MainCamera { get; }

    public GameObject ShopCamera { get; }
}
