using Emberhop.Services;

namespace Emberhop.Content;

/// <summary>The dialogs of the stand-in services: a picture over a message, then buttons or a progress bar.</summary>
static class ServiceSheets
{
    const int Order = 9500;

    /// <summary>Of two sheets that are open together, the one with the higher <paramref name="order"/> is on top.</summary>
    public static void Build(GameObject root, Sprite picture, Tone tone, int order = 0)
    {
        var popup = new Popup(root.AddCanvas("Sheet", Order + order), "", 1180, 720, ribbon: tone);
        popup.Body.AddSunburst(tone.Light, Place.Top(400, 400).At(0, 60));
        popup.Body.AddImage(picture, Place.Top(220, 220).At(0, -30)).Bobbing();
        var message = popup.Body.AddText("", 42, Place.BottomBand(210).At(0, 50));
        var progress = popup.Body.AddProgressBar(Tone.Green, Place.Bottom(760, 60).At(0, 10));
        var buttons = popup.Window.AddRow(Place.Bottom(900, 124).At(0, -44), spacing: 40);
        var decline = buttons.AddButton("Decline", Tone.Blue, Place.Center(380, 124)).WithKey(Key.Escape);
        var accept = buttons.AddButton("Accept", Tone.Green, Place.Center(380, 124)).WithKey(Key.Enter);
        foreach (var part in new Component[] { progress, decline, accept }) part.SetActive(false);
        root.Add(new ServiceSheet { Title = popup.Title, Message = message, Accept = accept, Decline = decline, Progress = progress });
    }
}
