/*
 * Slides three emoji buttons out and back at the press of one toggle button. A press on an emoji
 * only raises EVENT_UPDATE_EMOJI with its index, and showing the emoji is left to the event's
 * listeners. _isDropDown holds the state that the slides are heading for.
 */
namespace Emberhop.Game;

/// <summary>The fold-out menu of the emojis that the player can show.</summary>
public sealed class UI_EmojiPanel : Component
{
    const float FoldedX = -190;
    const float SlideSeconds = 0.25f;

    /// <summary>Folds the menu out and in.</summary>
    public required Button settingButton;
    public required Button emojiFun, emojiSad, emojiCry;
    public required Image fillSetting;

    bool _isDropDown;

    (Button Button, float OpenX)[] Entries => [(emojiFun, -74), (emojiSad, 40), (emojiCry, 140)];

    protected override void OnWake()
    {
        foreach (var (index, entry) in Entries.Index())
        {
            // The number sent is the place in Entries, 0 for fun, 1 for sad and 2 for cry, so
            // reordering the array changes what is sent.
            entry.Button.OnClick(this, () => Bus.Raise(EventName.EVENT_UPDATE_EMOJI, new(intValue: index)));
        }
    }

    protected override void OnFirstFrame()
    {
        settingButton.OnClick(this, Fold);
        foreach (var (button, _) in Entries)
        {
            button.Rect.AnchoredPosition = new(FoldedX, 0);
            button.SetActive(false);
        }
        fillSetting.FillAmount = 0;
    }

    void Fold()
    {
        _isDropDown = !_isDropDown;
        fillSetting.KillTweens();
        fillSetting.FillTo(_isDropDown ? 1 : 0, SlideSeconds);
        foreach (var (button, openX) in Entries)
        {
            // A press in mid-slide reverses the menu, so the running slide has to go first.
            button.KillTweens();
            if (_isDropDown) button.SetActive(true);
            button.Rect.SlideXTo(_isDropDown ? openX : FoldedX, SlideSeconds).Then(() => button.SetActive(_isDropDown));
        }
    }
}
