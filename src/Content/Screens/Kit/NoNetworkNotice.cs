/*
 * Fills a Popup with an icon, a text and an OK button, and attaches no action to the button: its
 * user must show Root and handle Back.
 */
namespace Emberhop.Content;

/// <summary>Says that the network is missing. It starts hidden.</summary>
public sealed class NoNetworkNotice
{
    public NoNetworkNotice(SceneItem parent)
    {
        var popup = new Popup(parent, "NO INTERNET", 860, 600, ribbon: Tone.Red);
        Root = popup.Root.Hidden();
        popup.Body.AddImage(Icons.NoNetwork, Place.Top(240, 240).At(0, -10)).Wobbling();
        popup.Body.AddText("Please check your connection and try again.", 44, Place.BottomBand(130).Inset(60, 0).At(0, 40));
        Back = popup.AddMainButton("OK", Tone.Green).WithKey(Key.Escape);
    }

    public GameObject Root { get; }

    public Button Back { get; }
}
