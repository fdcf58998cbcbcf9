namespace Emberhop.Game;

/// <summary>Makes the player the owner of every skin, pet and weapon.</summary>
public sealed class DebugUnlockAllSkin : Component
{
    public void OnClick()
    {
        foreach (var kind in ItemKind.All)
        {
            // "No pet" is nothing to unlock.
            foreach (var item in kind.Items.Where(item => item.id >= 0)) kind.Unlock(item.id);
        }
    }
}
