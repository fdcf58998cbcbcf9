/*
 * Lays out a pill-shaped tray, three emoji buttons and the button that opens them, and leaves
 * their behaviour to UI_EmojiPanel.
 */
namespace Emberhop.Content;

/// <summary>The emoji button at the left edge, and the tray that slides out of it.</summary>
static class EmojiMenu
{
    public static void AddTo(UiRect parent)
    {
        var menu = parent.AddRect("Emojis", Place.Left(480, 104).At(0, 60));
        var tray = menu.AddImage(Faces.Pill, Place.Fill.Inset(60, 2, 36, 2));
        tray.Fill = FillMode.Horizontal;
        menu.GameObject.Add(new UI_EmojiPanel
        {
            fillSetting = tray,
            emojiFun = AddEmoji(menu, Icons.EmojiFun),
            emojiSad = AddEmoji(menu, Icons.EmojiSad),
            emojiCry = AddEmoji(menu, Icons.EmojiCry),
            settingButton = menu.AddRoundButton(Icons.EmojiFun, Tone.Purple, Place.Left(104, 104).At(28, 0)),
        });
    }

    /// <summary>
    /// The anchors replace those of the centre, so the three faces start stacked on one point, 54%
    /// across the menu or about 259 of its 480 units.
    /// </summary>
    static Button AddEmoji(UiRect menu, Sprite face) => menu.AddRoundButton(face, Tone.Cream, Place.Center(88, 88) with
    {
        AnchorMin = new(0.54f, 0.5f),
        AnchorMax = new(0.54f, 0.5f),
    });
}
