/*
 * Builds a short notice and a scrolling page of text, each on a root that gets no canvas here and
 * so needs one above it.
 */
using Oxlo;

namespace Emberhop.Content;

/// <summary>The SDK's own two views, which it puts on a canvas above the game.</summary>
static class SdkViews
{
    public static void NoAdNotice(GameObject root)
    {
        root.Add(new UiRect(Place.Center(920, 130)));
        // Lets presses through to whatever lies under the notice.
        root.Add(new CanvasGroup { BlocksPresses = false });
        root.AddCard(Tone.Night, Place.Fill);
        root.AddImage(Icons.Ad, Place.Left(88, 88).At(32, 4));
        root.AddHeading("No ad is ready. Try again soon!", 44, Place.Fill.Inset(136, 0, 32, 12));
        root.Add(new NoAdPopUp { _speed = 70 });
    }

    public static void RemoteValues(GameObject root)
    {
        root.Add(new UiRect(Place.Fill));
        var popup = new Popup(root, "REMOTE VALUES", 1400, 820);
        var list = popup.Body.AddImage(Faces.Rounded, Place.Fill).Tinted(Palette.Ink).AddList(Axis.Vertical, Place.Fill.Inset(12));
        // The label is taller than the window, so it scrolls, and its text starts at the top left,
        // where a short one is in view at once.
        var text = list.Content.AddLabel("", 30, Place.Top(1200, 2500));
        (text.Align, text.VerticalAlign, text.Wraps) = (Align.Start, Align.Start, true);
        popup.AddCloseButton();
    }
}
