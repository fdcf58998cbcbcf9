/*
 * Turns shop events into a weapon model under the holder and an animation on the character. Weapon
 * events put a model in the hand with the hammer animation, while the skin tab clears the hand and
 * starts the dance. selectWeaponId carries the last viewed weapon from one visit of the weapon tab
 * to the next.
 */
namespace Emberhop.Game;

/// <summary>On a skin's shop model: the character dances, or holds up the weapon that the player looks at.</summary>
public sealed class Shop_Preview() : ItemPreview(ItemKind.Weapons)
{
    const float Fade = 0.1f;

    Animator _anim = null!;
    int selectWeaponId;

    /// <summary>The weapon in the hand.</summary>
    public GameObject? currentSkin => Model;

    public override void SubscribeEvents()
    {
        base.SubscribeEvents();
        this.Listen(EventName.EVENT_SHOPSKIN_SELECT, OnSelected);
        this.Listen(EventName.EVENT_SHOPWEAPON_SELECT, () => PlayHammerAnim(selectWeaponId));
    }

    public void PlayHammerAnim(int id)
    {
        ReplaceModel(id);
        _anim.CrossFade("hammer", Fade);
    }

    public void PlayDanceAnim() => _anim.CrossFade("Dance", Fade);

    protected override void OnWake()
    {
        _anim = Get<Animator>();
        base.OnWake();
    }

    protected override void OnFirstFrame() => selectWeaponId = EquippedId;

    /// <summary>
    /// The id is stored because the handler of the weapon tab's event takes none and shows this
    /// weapon again.
    /// </summary>
    protected override void Preview(int id) => PlayHammerAnim(selectWeaponId = id);

    protected override void OnShopOnOff(bool isOpen)
    {
        if (isOpen) PlayDanceAnim();
        else PlayHammerAnim(EquippedId);
    }

    void OnSelected()
    {
        RemoveModel();
        PlayDanceAnim();
    }
}
