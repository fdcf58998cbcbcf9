namespace Emberhop.Content;

/// <summary>The popups' native ads and MRECs. Both stand in a column at the right edge, and a popup's content slides clear of it.</summary>
static class AdSlots
{
    const int HomeUnit = 7;

    /// <summary>
    /// Gives the popup on <paramref name="root"/> its two placements. Call it last, so that the ad lies on top. Without a
    /// <paramref name="native"/> kind, the rules choose one and open the ad.
    /// </summary>
    public static NativeCollapseOnEnable AddTo(GameObject root, UiRect content, float slideTo, MrecType mrec, NativeCollapseType? native)
    {
        var aside = new Vector3(slideTo, content.AnchoredPosition.Y, 0);
        var shower = root.Add(new MrecShower { content = content, positionShow = aside, mrecType = mrec });
        var (card, view, close) = AddCard(root, Place.Right(450, 560).At(-24, 0));
        if (mrec is not (MrecType.WinPopup or MrecType.LosePopup or MrecType.ResumeWinPopup or MrecType.ResumeLosePopup))
            card.Add(new MakingRoom(content, aside));
        return root.Add(new NativeCollapseOnEnable
        {
            nativeParent = view,
            nativePopup = card,
            closeButton = close,
            mrecShower = shower,
            nativeCollapseType = native ?? default,
            isShopOnEnable = native is not null,
            nativeID = UnitOf(native),
        });
    }

    public static void AddToSettings(SettingsPanel settings) =>
        AddTo(settings.Root, settings.Popup.Window, slideTo: -240, MrecType.SettingPopup, NativeCollapseType.SettingPopup);

    public static NativeAOAOnEnable AddGreeting(SceneItem canvas, HomeManager home)
    {
        var popup = canvas.AddRect("Greeting ad", Place.Fill).FadingIn().GameObject.Hidden();
        popup.AddBackdrop();
        var (card, view, close) = AddCard(popup, Place.Center(640, 760).At(0, 30));
        card.SetActive(true);
        return canvas.GameObject.Add(new NativeAOAOnEnable
        {
            nativeParent = view,
            nativePopup = popup,
            closeButton = close.WithKey(Key.Escape),
            homeManager = home,
            remoteConfig = "native_aoa_home",
            nativeID = HomeUnit,
        });
    }

    /// <summary>Popups that can be open together, or one right after the other, have different units.</summary>
    static int UnitOf(NativeCollapseType? native) => native switch
    {
        NativeCollapseType.WinPopup or NativeCollapseType.LosePopup => 1,
        NativeCollapseType.WinningStreakPopup => 2,
        NativeCollapseType.SettingPopup => 3,
        NativeCollapseType.SpinPopup => 8,
        NativeCollapseType.LoadingMap => 6,
        _ => 9,
    };

    static (GameObject Card, Transform View, Button Close) AddCard(SceneItem parent, Place place)
    {
        var card = parent.AddCard(Tone.Night, place).Blocking();
        var view = card.AddRect("View", Place.Fill.Inset(12, 12, 12, 18));
        var close = card.AddRoundButton(Icons.Close, Tone.Red, Place.TopRight(84, 84).At(14, 66));
        return (card.GameObject.Hidden(), view.Transform, close);
    }

    /// <summary>Keeps a popup's content aside for as long as the ad's card shows.</summary>
    sealed class MakingRoom(UiRect content, Vector3 aside) : Component
    {
        Vector2 home;

        protected override void OnWake() => home = content.AnchoredPosition;

        protected override void OnEnable() => content.AnchoredPosition = aside.AsVector2();

        protected override void OnDisable() => content.AnchoredPosition = home;
    }
}
