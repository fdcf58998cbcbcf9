/*
 * Stores the typed level first and only then reloads the scene.
 */
using System.Globalization;

namespace Emberhop.Game;

/// <summary>Jumps to the Dash level that is typed in.</summary>
public sealed class CheatCtrl : Component
{
    public required InputField input;
    public required Button button;

    protected override void OnFirstFrame() => button.OnClick(this, Submit);

    void Submit()
    {
        // Input such as "abc" or "0" ends here, with the stored level and the scene untouched.
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out int level) || level < 1) return;
        PlayerData.SetDashModeLevel(level);
        Scenes.Reload();
    }
}
