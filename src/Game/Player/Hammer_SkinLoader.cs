/*
 * Swaps the weapon model under the parent whenever the component is enabled or LoadSkin is called;
 * if no weapon matches the selected id, the place stays empty.
 */
namespace Emberhop.Game;

/// <summary>Puts the equipped weapon's model into the hammer's place.</summary>
public sealed class Hammer_SkinLoader : Component
{
    public required Transform parent;

    GameObject? weapon;

    public void LoadSkin()
    {
        weapon?.Hidden().Destroy();
        var data = DataManager.Instance;
        weapon = data.GetWeapon(data.userData.currentWeaponSelectId)?.WeaponInGamePrefabs.Spawn(Vector3.Zero, parent: parent);
        weapon?.Transform.LocalScale = Vector3.One;
    }

    protected override void OnEnable() => LoadSkin();
}
