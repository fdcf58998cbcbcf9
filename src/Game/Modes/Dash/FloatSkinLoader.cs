/*
 * Keeps one float at a time on a character: the first is loaded when the scene starts in Dash
 * mode, and UPDATE_FLOAT_SKIN events replace it.
 */
using Emberhop.Game;

namespace Quillon.LavaDash;

/// <summary>Gives a character its float in Dash, and another whenever it collects one.</summary>
public sealed class FloatSkinLoader : Component
{
    /// <summary>Carries the float.</summary>
    public Transform? parent;
    public bool isPlayer;

    GameObject owner = null!;
    Float? currentFloat;

    public void LoadSkinFloat(int skinId)
    {
        // An unknown skin leaves the current float in place.
        if (DataManager.Instance.GetFloatSkin(skinId) is not { } skin) return;
        currentFloat?.GameObject.Destroy();
        currentFloat = skin.FloatInGamePrefabs.Spawn(Vector3.Zero, parent: parent).Get<Float>();
        currentFloat.SetOwnerFloat(owner);
    }

    protected override void OnFirstFrame()
    {
        if (DataManager.Instance.CurrentMode != GameMode.DASH || parent is null) return;
        // Has to be set before the first load, which hands the owner to the new float.
        owner = isPlayer ? GameObject : FindInParents<BotDashController>()!.GameObject;
        LoadSkinFloat(0);
        this.Listen(EventName.UPDATE_FLOAT_SKIN, change =>
        {
            // The event reaches every loader, so each one picks out its own character's.
            if (change.E_GameObject == owner) LoadSkinFloat(change.E_Int);
        });
    }
}
