namespace Emberhop.Content;

/// <summary>A setting's button, and the mark that the rules show while the setting is off.</summary>
public sealed record SettingSwitch(Button Button, Image OffMark);

/// <summary>
/// The settings of the home screen and of every match. It starts hidden; a match adds its way home to <see cref="Popup"/>.
/// </summary>
public sealed class SettingsPanel
{
    public SettingsPanel(SceneItem parent)
    {
        Popup = new(parent, "SETTINGS", 940, 560, Tone.Blue);
        Popup.Root.Hidden();
        var row = Popup.Body.AddRow(Place.Fill.Inset(0, 0, 0, 16), spacing: 24);
        Music = AddSwitch(row, "Music", Icons.Music);
        Sound = AddSwitch(row, "Sound", Icons.Sound);
        Vibration = AddSwitch(row, "Vibration", Icons.Vibration);
        Close = Popup.AddCloseButton();
        AdSlots.AddToSettings(this);
    }

    public Popup Popup { get; }

    public GameObject Root => Popup.Root;

    public Button Close { get; }

    public SettingSwitch Music { get; }

    public SettingSwitch Sound { get; }

    public SettingSwitch Vibration { get; }

    static SettingSwitch AddSwitch(Row row, string name, Sprite icon)
    {
        var well = row.AddWell(Place.Center(252, 310)).Tinted(Tone.Cream.Deep.WithAlpha(0.4f));
        well.AddText(name, 42, Place.BottomBand(64).At(0, 14));
        var button = well.AddIconButton(icon, Tone.Green, Place.Top(196, 204).At(0, -26));

        var off = button.Body.AddImage(Faces.Button(Tone.Grey), Place.Fill);
        off.BorderScale = button.Face.BorderScale;
        off.AddImage(icon, button.Icon.Rect.Place);
        off.AddImage(Icons.OffSlash, button.Icon.Rect.Place.Inset(-12));
        off.SetActive(false);
        return new(button, off);
    }
}
