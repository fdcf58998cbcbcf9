namespace Emberhop.Content;

/// <summary>Arranges the character and the pet on the podium, so that whichever the shop offers takes the front.</summary>
public sealed class PreviewStaging(ShopCharacter character, ShopPet pet) : Component
{
    const float Seconds = 0.35f;

    /// <summary>In the shop the pet's spot turns side-on; this much of the turn is taken back, to keep its face in view.</summary>
    const float PetTurnBack = 40;

    public static Vector3 PetHome => new(1.35f, 1.35f, -0.1f);

    public void Feature(ITEMMODE kind)
    {
        bool isPet = kind == ITEMMODE.PET;
        character.MoveLocalTo(isPet ? new(-1.1f, 0, 1.4f) : Vector3.Zero, Seconds);
        pet.MoveLocalTo(isPet ? new(0.9f, 1.0f, -0.7f) : new(1.1f, 1.75f, 0.5f), Seconds);
        pet.ScaleTo(isPet ? 1.7f : 1, Seconds);
        pet.holder.LocalEuler = new(0, PetTurnBack, 0);
        Bounce(kind);
    }

    public void Celebrate(ITEMMODE kind)
    {
        Bounce(kind);
        Fx.Pickup.Play(kind == ITEMMODE.PET ? pet.Transform.Position : character.Transform.Position + Vector3.UnitY, scale: 0.9f);
    }

    protected override void OnWake() => this.Listen(EventName.EVENT_SHOP_ON_OFF, data =>
    {
        if (!data.E_Bool) GoHome();
    });

    void GoHome()
    {
        character.KillTweens();
        pet.KillTweens();
        character.Transform.LocalPosition = pet.holder.LocalEuler = Vector3.Zero;
        (pet.Transform.LocalPosition, pet.Transform.LocalScale) = (PetHome, Vector3.One);
    }

    void Bounce(ITEMMODE kind)
    {
        var holder = kind == ITEMMODE.PET ? pet.holder : character.holder;
        holder.KillTweens();
        holder.LocalScale = new(1.15f, 0.7f, 1.15f);
        holder.ScaleTo(1, Seconds).Ease(Ease.OutBack);
    }
}
