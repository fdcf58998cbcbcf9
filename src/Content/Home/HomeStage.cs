namespace Emberhop.Content;

/// <summary>The home screen's 3D side. The cameras look along +x, so a model turned to a yaw of -90 faces them.</summary>
public sealed class HomeStage
{
    public HomeStage(GameObject scene)
    {
        Root = scene.Child("Stage");
        Root.Transform.LocalEuler = new(0, HomeWorld.Yaw, 0);
        HomeWorld.AddTo(Root);
        var (character, pet) = (Root.Child("Character"), Root.Child("Pet", PreviewStaging.PetHome));
        character.Transform.LocalEuler = pet.Transform.LocalEuler = new(0, 180, 0);
        Staging = Root.Add(new PreviewStaging(
            character.Add(new ShopCharacter { holder = character.Child("Holder").Transform }),
            pet.Add(new ShopPet { holder = pet.Child("Holder").Transform })));

        MainCamera = Root.Child("Main camera", new(0, 1.9f, -7.2f));
        MainCamera.Transform.LocalEuler = new(7, 0, 0);
        MainCamera.Child("Lens").With(new Camera { ShadowRange = 12 }).Add(new HandHeld { FieldOfView = 40 });

        ShopCamera = Root.Child("Shop camera", new(1.85f, 1.5f, -5.5f)).Hidden();
        ShopCamera.Transform.LocalEuler = new(8, 0, 0);
        ShopCamera.Child("Lens").With(new Camera { ShadowRange = 12 }).Add(new HandHeld { FieldOfView = 40 });
    }

    /// <summary>In its space the cameras look along +z, and the top of the podium is at the origin.</summary>
    public GameObject Root { get; }

    public PreviewStaging Staging { get; }

    public GameObject MainCamera { get; }

    public GameObject ShopCamera { get; }
}
