namespace Emberhop.Game;

/// <summary>A preview that stands on the home stage, and turns to <paramref name="shopYaw"/> while the shop is open.</summary>
public abstract class StagePreview(ItemKind kind, float shopYaw) : ItemPreview(kind)
{
    const float HomeYaw = -90;

    protected override void OnFirstFrame() => ReplaceModel(EquippedId);

    protected override void OnShopOnOff(bool isOpen)
    {
        if (!isOpen) ReplaceModel(EquippedId);
        Transform.Rotation = Quaternion.Euler(0, isOpen ? shopYaw : HomeYaw, 0);
    }
}

public sealed class ShopCharacter() : StagePreview(ItemKind.Skins, shopYaw: -120)
{
    public GameObject? currentSkin => Model;

    public Shop_Preview? animCtrl => Model?.Find<Shop_Preview>();

    protected override void Preview(int id)
    {
        base.Preview(id);
        animCtrl?.PlayDanceAnim();
    }
}

public sealed class ShopPet() : StagePreview(ItemKind.Pets, shopYaw: -160)
{
    public GameObject? currentPet => Model;
}
