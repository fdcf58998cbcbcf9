/*
 * Builds two mission popups: a scrolling list of daily missions, and a poster with event missions
 * at its side. Both make one row for each entry of their manager's `Data.Mission`, hand the rows
 * to the popup's component in that order, and join them to the prize reveal through `Revealing`.
 * `AddDailyRow` and `AddEventRow` choose the card, colours and button places, and `AddRow` does
 * the common work. The managers are read while building, so their `Instance` and data must be
 * ready before either popup is made.
 */
namespace Emberhop.Content;

/// <summary>The daily missions' panel and the Halloween popup.</summary>
static class MissionScreens
{
    static readonly Tone[] tileTones = [Tone.Blue, Tone.Pink, Tone.Green, Tone.Purple];

    public static GameObject AddDaily(SceneItem parent, RewardPopup reveal)
    {
        var popup = RewardScreens.PayingPopup(parent, "DAILY MISSIONS", 1560, 780, Tone.Blue, Tone.Orange);
        var list = popup.Body.AddList(Axis.Vertical, Place.Fill.Inset(-12, -4, -12, -22), spacing: 10);
        return popup.Root.With(new DailyMissionUI_Manager
        {
            ListMissionUi = [.. DailyMissionManager.Instance.Data.Mission.Select((_, i) => AddDailyRow(list.Content, i).Revealing(reveal))],
            closeBtn = popup.AddCloseButton(),
        });
    }

    public static GameObject AddHalloween(SceneItem parent, RewardPopup reveal)
    {
        var popup = RewardScreens.PayingPopup(parent, "HALLOWEEN", 1560, 780, Tone.Orange, Tone.Purple);
        // Index 0 puts this pane behind what the window already holds; as the newest child it
        // would cover it.
        popup.Window.AddImage(Faces.Rounded, Place.Fill.Inset(29, 31, 29, 43)).Tinted(Color.Hex(0x3A1F6E)).Transform.SetSiblingIndex(0);
        AddPoster(popup.Body);
        AddTrimmings(popup.Window);

        // Starts 28 units past the poster, which is 520 wide; the two numbers must change
        // together.
        var side = popup.Body.AddRect("Missions", Place.Fill.Inset(548, 0, 0, 0));
        var clock = side.AddPill(Icons.Clock, "", Place.Top(560, 116).At(0, -8));
        clock.Label.FontSize = 38;
        var play = popup.Window.AddButton("PLAY", Tone.Green, Place.Bottom(440, 132).At(274, -30), Icons.Play).WithKey(Key.Enter).Shining();
        return popup.Root.With(new HalloweeenPopup
        {
            ListMissionUi = [.. HalloweenMissionManager.Instance.Data.Mission.Select((_, i) => AddEventRow(side, i).Revealing(reveal))],
            timeText = clock.Label,
            playModeBtn = play,
            adsIcon = play.Body.AddCornerMark(Icons.Ad, 76),
            closeBtn = popup.AddCloseButton(),
        });
    }

    static E_Mission AddDailyRow(UiRect list, int index)
    {
        var card = list.AddCard(Tone.Cream, Place.TopBand(134).Inset(16, 0));
        // Made before `AddRow`, so that the claimed cover made there lies over this button too.
        // Measured from the right edge, this one takes 20 to 210 and Claim 222 to 472, within the
        // 500 kept free.
        var doubleClaim = card.AddAdButton("x2", Place.Right(190, 96).At(-20, 3));
        // A single booster shows no number, so its name says what the picture is: the reward, not the task.
        var mission = DailyMissionManager.Instance.Data.Mission[index];
        // Null for other amounts and for types that are not boosters, and `AddRow` then gives the
        // picture more of the tile.
        string? name = mission.RewardValue == 1 ? BoosterName(mission.RewardType) : null;
        // The tones repeat, so a fifth row is blue again.
        var row = AddRow(card, tileTones[index % tileTones.Length], Place.Right(250, 96).At(-222, 3), buttonsWidth: 500, name);
        row._ClanimBtnAd = doubleClaim;
        return row;
    }

    static string? BoosterName(RewardType type) => type switch
    {
        RewardType.JetPack => "Jetpack",
        RewardType.SHIELD => "Shield",
        RewardType.HAMMER => "Hammer",
        _ => null,
    };

    static E_Mission AddEventRow(UiRect side, int index)
    {
        // Cards 184 high start every 200 units, which leaves gaps of 16. The first starts 146
        // down, below the clock, which ends at 124. This side does not scroll, so the number of
        // missions is bound by its height.
        var card = side.AddCard(Tone.Cream, Place.TopBand(184).At(0, -146 - index * 200));
        var row = AddRow(card, index == 0 ? Tone.Purple : Tone.Green, Place.Right(220, 90).At(-18, -26), buttonsWidth: 256);

        // The long name takes a line of its own, over both the bar and the button.
        row._MissionNametxt.Rect.Place = Place.TopBand(52).Inset(0, 0, -232, 0).At(0, 16);
        row.isHallowenMission = true;
        return row;
    }

    static E_Mission AddRow(Image card, Tone tone, Place claimPlace, float buttonsWidth, string? rewardName = null)
    {
        // Sizes the row from its card: a height of 134 gives a side of 110, so the tile runs from
        // 12 to 138 and the progress starts at 160. `buttonsWidth` is what stays free at the
        // right, where the caller must fit its buttons.
        float side = card.Rect.Height - 24;
        var tile = card.AddCard(tone, Place.Left(side + 16, side).At(12, 3));
        tile.AddGlow(Color.White.WithAlpha(0.7f), Place.Fill);
        var picture = tile.AddImage(Icons.Coins, rewardName is null ? Place.Fill.Inset(6, 2, 6, 12) : Place.Fill.Inset(14, 0, 14, 26));
        if (rewardName is not null) tile.AddHeading(rewardName, 24, Place.BottomBand(36).Inset(-4, 0));
        var middle = card.AddRect("Progress", Place.MiddleBand(104).Inset(side + 50, 0, buttonsWidth, 0).At(0, 4));
        var bar = middle.AddProgressBar(Tone.Gold, Place.BottomBand(46));
        var claim = card.AddButton("Claim", Tone.Green, claimPlace, Icons.Gift).WithKey(Key.Enter);
        return card.GameObject.Add(new E_Mission
        {
            _RewardImg = picture,
            RewardTextAmount = tile.AddHeading("", 36, Place.BottomBand(44)),
            _MissionNametxt = middle.AddText("", 36, Place.TopBand(52), Align.Start),
            _RewardSlider = bar,
            _Slidertxt = bar.AddLabel("", 30, Place.Fill),
            _ClaimBtn = claim,
            claimChildBtns = [claim.Icon],
            BlockElement = AddClaimedCover(card, buttonsWidth - 10),
        });
    }

    /// <summary>
    /// Keeps presses from the buttons beneath once the reward is taken. Its width is ten less than
    /// the space kept for them and still reaches past them: 490 against 472 in a daily row, 246
    /// against 238 in an event row.
    /// </summary>
    static GameObject AddClaimedCover(Image card, float width)
    {
        var cover = card.AddCard(Tone.Green, Place.RightBand(width)).Blocking();
        var row = cover.AddRow(Place.Fill.Inset(0, 0, 0, 8), spacing: 4);
        row.AddImage(Icons.Check, Place.Center(76, 76));
        row.AddHeading("Done!", 46, Place.Center(140, 70));
        return cover.GameObject;
    }

    /// <summary>
    /// Hands the row back so that it can be used inside the list expressions. The amount comes from
    /// the event and not from the mission's data, so the reveal shows what the row reports as
    /// claimed. A mission without a picture of its own shows a gift.
    /// </summary>
    static E_Mission Revealing(this E_Mission row, RewardPopup reveal)
    {
        row.Claimed += (mission, amount) => reveal.Show(mission.RewardAvatar ?? Icons.Gift, mission.RewardType, amount);
        return row;
    }

    /// <summary>
    /// Picture and caption both come from `MissionCatalogue.HalloweenSkin`, so a change of skin
    /// there reaches both.
    /// </summary>
    static void AddPoster(UiRect body)
    {
        var poster = body.AddImage(Pictures.HauntedHill, Place.Left(520, 600));
        poster.AddImage(PrizeCatalogue.SkinIcon(MissionCatalogue.HalloweenSkin), Place.Center(440, 440).At(0, 20)).Bobbing();
        poster.AddSparkles(Place.Center(420, 420).At(0, 40), 5);
        poster.AddHeading($"Win {Skins.Name(MissionCatalogue.HalloweenSkin)}!", 60, Place.BottomBand(84).At(0, 14), Palette.Gold);
    }

    /// <summary>
    /// The offsets hang all three pumpkins below the window's lower edge, two of them past its
    /// sides as well, while the bats stay inside. They are added before the PLAY button, which
    /// therefore lies over them.
    /// </summary>
    static void AddTrimmings(UiRect window)
    {
        window.AddImage(Icons.Pumpkin, Place.BottomLeft(190, 190).At(-56, -40)).Wobbling(7);
        window.AddImage(Icons.Pumpkin, Place.BottomRight(160, 160).At(46, -40)).Wobbling(-7);
        window.AddImage(Icons.Pumpkin, Place.BottomRight(104, 104).At(-96, -36));
        window.AddImage(Pictures.Bat, Place.TopRight(130, 73).At(-76, -124)).Bobbing(12).Wobbling();
        window.AddImage(Pictures.Bat, Place.TopLeft(120, 68).At(76, -120)).Bobbing(-14).Wobbling(-12);
        window.AddImage(Pictures.Bat, Place.TopLeft(110, 62).At(616, -130)).Bobbing(-8);
    }
}
