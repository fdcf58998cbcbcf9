namespace Emberhop.Content;

/// <summary>A titled window over a dimmed screen. It pops in whenever <see cref="Root"/> is shown, also during a pause.</summary>
public sealed class Popup
{
    /// <summary>Up to 1700 by 820 leaves room for the ribbon above, and for the main button and the banner below.</summary>
    public Popup(SceneItem parent, string title, float width, float height, Tone? frame = null, Tone? ribbon = null)
    {
        Root = parent.AddRect(title, Place.Fill).FadingIn().GameObject;
        Root.Add(new CueOnShow(Cue.PopupOpen) { Flat = true });
        Root.AddBackdrop();
        Window = Root.AddWindow(frame ?? Tone.Purple, Place.Center(width, height).At(0, 30)).PoppingIn(from: 0.7f).Rect;
        Body = Window.AddRect("Body", Place.Fill.Inset(56, 92, 56, 72));
        Title = Window.AddRibbon(title, ribbon ?? Tone.Orange, Place.Top(Math.Clamp(width - 200, 480, 820), 140).At(0, 50));
    }

    /// <summary>The whole screen: what the rules show and hide.</summary>
    public GameObject Root { get; }

    public UiRect Window { get; }

    /// <summary>The free part of the cream sheet: the window less 112 in width and 164 in height.</summary>
    public UiRect Body { get; }

    public Label Title { get; }

    /// <summary>The red cross on the corner, which Esc presses.</summary>
    public Button AddCloseButton() =>
        Window.AddRoundButton(Icons.Close, Tone.Red, Place.TopRight(108, 108).At(24, 26)).WithKey(Key.Escape);

    /// <summary>A large button across the lower edge, which Enter presses.</summary>
    public Button AddMainButton(string text, Tone tone, Sprite? icon = null) =>
        Window.AddButton(text, tone, Place.Bottom(400, 124).At(0, -44), icon).WithKey(Key.Enter).Shining();
}
