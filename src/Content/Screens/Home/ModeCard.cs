/*
 * Builds one mode's card in layers within a slot: the card itself, then an ad lock, then
 * optionally a countdown cover. The constructor makes the first two, and ModeChoooseUI,
 * ModeAdsUnlock and CheckTimeOpen are given the parts they act on. AsMain, WithLevel and
 * WithCountdown are optional extras for the finished card. Covers are siblings added after the
 * card, which is what puts them on top.
 */
namespace Emberhop.Content;

/// <summary>A mode's card. Its locks lie over the whole of it, so neither pointer nor keys get past them.</summary>
sealed class ModeCard
{
    static readonly Place window = Place.Top(ModePictures.Width, ModePictures.Height).At(0, -20);

    readonly UiRect slot;
    readonly Button card, play, unlock;
    readonly Image picture, emblem;
    readonly Tone tone;
    readonly EnterCap[] enterCaps;

    public ModeCard(UiRect row, GameMode mode, string title, string motto, Tone tone, Sprite icon)
    {
        this.tone = tone;
        slot = row.AddRect(title, Slot);
        // The slot is already in the row when the children are counted, so in an empty row the
        // first card waits 0.04 seconds and the third 0.12.
        slot.PoppingIn(delay: 0.04f * row.Transform.Children.Count, from: 0.8f);
        card = slot.AddCardButton(title, tone, Place.Fill);
        card.GameObject.Add(new ModeChoooseUI { mode = mode });

        picture = card.Body.AddImage(ModePictures.Of(mode), window);
        picture.AddFrame(Palette.Cream);
        emblem = picture.AddImage(icon, EmblemPlace);
        card.Body.AddHeading(title, 44, Place.BottomBand(60).Inset(24, 0).At(0, 184));
        card.Body.AddLabel(motto, 28, Place.BottomBand(44).Inset(18, 0).At(0, 140));

        // Forwards to the card's own click, so the button and the card do the same thing.
        play = card.Body.AddButton("PLAY", Tone.Green, ActionPlace).OnClick(card, card.Click);
        // The card takes the focus in its stead, so keys stop here once and not twice; the cap on
        // the button follows the card's focus.
        play.Focusable = false;
        unlock = AddAdLock(mode);
        enterCaps = [play.WithFocusCap(card), unlock.WithFocusCap(unlock)];
    }

    public static Place Slot => Place.Center(336, 720);

    static Place EmblemPlace => Place.Bottom(104, 104).At(0, -44);

    /// <summary>
    /// Shared by the play, unlock and locked buttons, so that each cover's button lies exactly over
    /// the one beneath.
    /// </summary>
    static Place ActionPlace => Place.Bottom(264, 100).At(0, 34).Pivoted(0.5f, 0.5f);

    /// <summary>Lets Enter choose the card, or unlock it, while no other card has the focus.</summary>
    public void AsMain()
    {
        card.WithKey(Key.Enter);
        unlock.WithKey(Key.Enter);
        foreach (var cap in enterCaps) cap.IsMain = true;
    }

    /// <summary>
    /// Adds a new badge at each call, so call it once for a card.
    /// </summary>
    public void WithLevel(int level) => card.Body.AddBadge($"Level {level}", Tone.Gold, Place.Top(170, 56).At(0, 18));

    public void WithCountdown()
    {
        // Its own copy of the picture hides the ad lock beneath, which may be waiting for the mode to open.
        var cover = AddCover("Countdown", picture.Sprite);
        // A rect the size of the picture window lets EmblemPlace put the lock right over the
        // card's emblem.
        cover.AddRect("Emblem", window).AddImage(Icons.Lock, EmblemPlace);
        var description = cover.AddHeading("Opens in", 40, Place.TopBand(56).At(0, -236));
        var time = cover.AddHeading("00:00", 84, Place.TopBand(100).At(0, -286), Palette.Gold);
        cover.AddButton("LOCKED", Tone.Grey, ActionPlace).Interactable = false;

        // In the two arrays, index 0 is the locked look, a grey card with a lock, and index 1 the
        // open one, the mode's tone with its emblem. The cover and both effects start hidden.
        slot.GameObject.Add(new CheckTimeOpen
        {
            moreGamesBtn = play,
            Description = description,
            TimeTxt = time,
            LockObj = cover.Hidden(),
            UnlockFX_GO = slot.AddConfetti(Place.Center(0, 0)).With(new CueOnShow(Cue.Reward) { Flat = true }).Hidden(),
            mirrorFX_GO = card.Body.AddSparkles(window, count: 4).GameObject.Hidden(),
            buttonBG = card.Face,
            buttonText = emblem,
            backgrounds = [Faces.Card(Tone.Grey), Faces.Card(tone)],
            texts = [Icons.Lock, emblem.Sprite!],
        });
    }

    /// <summary>
    /// Returns the unlock button so that the constructor can give it a focus cap and AsMain can
    /// bind Enter to it.
    /// </summary>
    Button AddAdLock(GameMode mode)
    {
        var cover = AddCover("Ad lock");
        cover.AddImage(Icons.Lock, Place.Top(170, 170).At(0, -90));
        cover.AddHeading("Watch an ad", 38, Place.TopBand(56).At(0, -280));
        var button = cover.AddAdButton("Unlock", ActionPlace);
        cover.With(new CanvasGroup()).Add(new ModeAdsUnlock { mode = mode, unlockBtn = button });
        return button;
    }

    GameObject AddCover(string name, Sprite? picture = null)
    {
        // Fills the slot and blocks input to whatever lies below.
        var cover = slot.AddRect(name, Place.Fill).Blocking();
        if (picture is not null) cover.AddImage(picture, window).AddFrame(Palette.Cream);
        // Added after the picture, so it darkens the cover's own copy too. The negative inset
        // extends it 4 past the window on each side.
        cover.AddImage(Faces.Rounded, window.Inset(-4)).Tinted(Palette.Ink.WithAlpha(0.5f));
        return cover.GameObject;
    }
}
