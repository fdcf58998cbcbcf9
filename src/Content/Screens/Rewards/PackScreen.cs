/*
 * Builds the pack popup with one hidden page per offer, and supplies its parts to the rules that
 * run it. The constructor makes what the pages share (picture, advert slot, buttons and the reward
 * view) and then the pages themselves, in the catalogue's order. MakeManager hands the same view
 * and offers to a Popup_manager, which the caller attaches elsewhere. From then on PageTurner
 * links the two: each late frame it reads the pack name from the view and turns to the page of
 * that name.
 */
namespace Emberhop.Content;

/// <summary>The popup of the packs. It is narrow enough to slide 450 to the left and stay on the screen.</summary>
sealed class PackScreen
{
    readonly PackOffer[] offers = PackCatalogue.Offers();
    readonly E_Popup_Reward view;
    readonly Button close, claim;

    public PackScreen(SceneItem parent)
    {
        var popup = new Popup(parent, "PACK", 980, 820, Tone.Gold, Tone.Red);
        var pages = popup.Body.AddRect("Pages", Place.Fill);
        var picture = popup.Body.AddImage(Icons.Pack, Place.Top(760, 400).At(0, -12)).Bobbing(5);
        popup.Body.AddSparkles(Place.Top(760, 340).At(0, -30));
        close = popup.AddCloseButton();
        claim = popup.AddMainButton("FREE", Tone.Green, Icons.Ad);
        var ad = AdSlots.AddTo(popup.Root.Hidden(), popup.Window, slideTo: -240, MrecType.BoosterPackPopup, native: null);
        view = popup.Root.Add(new E_Popup_Reward
        {
            _MainImg = picture,
            isShowMREC = true,
            nativeCollapse = ad,
            mrecShower = ad.mrecShower!,
        });
        popup.Root.Add(new PageTurner(view, popup.Title, [.. offers.Select(offer => AddPage(pages, offer))]));
    }

    /// <summary>
    /// The buttons are matched to packs by position, so at least three are needed; a shorter list
    /// throws here.
    /// </summary>
    public Popup_manager MakeManager(HomeManager home, IReadOnlyList<Button> buttons) => new()
    {
        DATA = new() { Pack = [.. offers.Select(offer => offer.Pack)] },
        _HomeManager = home,
        _PopUpRewardGO = view.GameObject,
        _PopUpreward = view,
        Pack1Btn = buttons[0],
        Pack2btn = buttons[1],
        Pack3btn = buttons[2],
        CloseBtn = close,
        _WatchAdbtn = claim,
    };

    static GameObject AddPage(UiRect pages, PackOffer offer)
    {
        var page = pages.AddRect(offer.Name, Place.Fill);
        var stage = page.AddCard(offer.Tone, Place.TopBand(430)).AddRect("Stage", Place.Fill.Inset(9, 9, 9, 14));
        stage.GameObject.Add<ClipMask>();
        stage.AddSunburst(Color.White.WithAlpha(0.7f), Place.Center(1100, 1100));
        foreach (var (i, item) in offer.Items.Index())
        {
            // Counts from the middle: items 0, 1 and 2 stand at -295, 0 and 295. A fourth would
            // land at 590, outside the row.
            var card = page.AddCard(Tone.Night, Place.Bottom(278, 192).At((i - 1) * 295, 20)).PoppingIn(0.15f + 0.08f * i);
            card.AddGlow(offer.Tone.Light, Place.Fill);
            card.AddImage(item.Icon, Place.Top(144, 144).At(0, -6));
            card.AddHeading(item.Caption, 40, Place.BottomBand(52).Inset(14, 0).At(0, 10));
        }
        return page.GameObject.Hidden();
    }

    /// <summary>Shows the title and the page of whichever pack the popup has been given.</summary>
    sealed class PageTurner(E_Popup_Reward view, Label title, GameObject[] pages) : Component
    {
        string shown = "";

        protected override void OnLateFrame()
        {
            if (shown == view.GetNamePack) return;
            shown = view.GetNamePack;
            title.Text = shown.ToUpperInvariant();
            // Pages are found by name, which AddPage takes from the offer. A pack whose name
            // differs, even in case, leaves the popup without a page.
            foreach (var page in pages) page.SetActive(page.Name == shown);
        }
    }
}
