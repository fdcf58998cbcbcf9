/*
 * Builds the daily gift popup under one parent and the reveal of the prize under another.
 * `Dailygift_manager`, on the popup, and `DailyRewardControl`, on `reveals`, share one `gifts`
 * object. `AddTo` turns each day into a cell by its index: the first five go to `AddSmallCell`,
 * the rest to `AddLargeCell`. Both end in `Finish`, which adds the marks and buttons and returns
 * the `E_DailyGift` that holds them.
 */
namespace Emberhop.Content;

/// <summary>The gift board: five small days above, and the pet and the skin shown large below.</summary>
static class GiftScreen
{
    const int SmallDays = 5;
    const float BoardWidth = 1448, Gap = 18, SmallHeight = 280, LargeHeight = 310;

    /// <summary>
    /// One tone for each day, by index; an eighth day would fall past the end and throw.
    /// </summary>
    static readonly Tone[] tones = [Tone.Blue, Tone.Blue, Tone.Blue, Tone.Blue, Tone.Blue, Tone.Purple, Tone.Orange];

    public static GameObject AddTo(SceneItem parent, SceneItem reveals)
    {
        var gifts = PrizeCatalogue.Gifts();
        var popup = RewardScreens.PayingPopup(parent, "DAILY GIFT", 1560, 780, Tone.Pink, Tone.Purple);
        popup.Root.Add(new Dailygift_manager
        {
            _Dailydata = gifts,
            _ListDaily = [.. gifts.ListReward.Select((day, i) => i < SmallDays
                ? AddSmallCell(popup.Body, day, i)
                : AddLargeCell(popup.Body, day, i))],
            closeBtn = popup.AddCloseButton(),
        });

        var display = new RewardDisplay(reveals);
        var icons = PrizeCatalogue.IconTable(
            E_DailyGift.PrizeSkin, E_DailyGift.PrizePet, (type, icon) => new DailyRewardElemnet(type, icon));
        var reveal = display.Root.Add(new RewardDailyUI(display.View) { data = icons });
        // Stands on `reveals`, outside the display's root, which starts hidden and would keep a
        // component on it from being enabled.
        reveals.GameObject.Add(new DailyRewardControl { _Dailydata = gifts, rewardDailyUI = reveal });
        return popup.Root;
    }

    static E_DailyGift AddSmallCell(UiRect board, DailyGiftSO.Day day, int index)
    {
        // The added gap makes up for the one that the last card lacks: (1448 + 18) / 5 - 18 =
        // 275.2, and the fifth card ends at 4 * 293.2 + 275.2 = 1448.
        const float width = (BoardWidth + Gap) / SmallDays - Gap;
        var card = AddCard(board, index, Place.TopLeft(width, SmallHeight).At(index * (width + Gap), -4));
        card.AddGlow(Color.White.WithAlpha(0.8f), Place.Center(250, 250));
        var picture = card.AddImage(day._RewardIcon, Place.Center(136, 136).At(0, 18));
        card.AddHeading(day._CharacterName, 40, Place.BottomBand(52).At(0, 42));
        return Finish(card, picture, card.AddHeading("", 42, Place.TopBand(56).At(0, -10)), Place.Bottom(220, 76).At(0, -32));
    }

    static E_DailyGift AddLargeCell(UiRect board, DailyGiftSO.Day day, int index)
    {
        // Two cards of 715 with one gap between: index 5 starts at 0 and index 6 at 733, which
        // ends at 1448, flush with the small row.
        const float width = (BoardWidth - Gap) / 2;
        var card = AddCard(board, index, Place.BottomLeft(width, LargeHeight).At((index - SmallDays) * (width + Gap), -10));
        var stage = card.AddRect("Stage", Place.Fill.Inset(9, 9, 9, 14));
        stage.GameObject.Add<ClipMask>();
        stage.AddSunburst(Color.White.WithAlpha(0.6f), Place.Left(560, 560).At(-90, 0));
        var picture = card.AddImage(day._RewardIcon, Place.Left(310, 310).At(44, 6)).Bobbing(6);
        card.AddSparkles(Place.Left(300, 240).At(50, 0), 4);

        var words = card.AddRect("Words", Place.RightBand(320).At(-24, 0));
        words.AddHeading(day._CharacterName, 64, Place.MiddleBand(80).At(0, 30), Palette.Gold);
        // Any type but `PET` is captioned as a skin, so the days after the fifth must be pets or
        // skins.
        words.AddLabel(day._RewardType == RewardType.PET ? "Flying pet" : "Limited skin", 34, Place.MiddleBand(44).At(0, -30));
        return Finish(card, picture, words.AddHeading("", 50, Place.TopBand(64).At(0, -18)), Place.BottomRight(260, 88).At(-54, 16));
    }

    /// <summary>
    /// The cells pop in one after another, as the delay grows from 0.08 for the first to 0.32 for
    /// the seventh.
    /// </summary>
    static Image AddCard(UiRect board, int index, Place place) => board.AddCard(tones[index], place).PoppingIn(0.08f + 0.04f * index);

    /// <summary>
    /// The order of adding decides what is shaded: the claimed shade comes after the picture, title
    /// and value and so covers them, while the lock and the buttons come later and lie above it.
    /// </summary>
    static E_DailyGift Finish(Image card, Image picture, Label title, Place buttonPlace)
    {
        var value = card.AddHeading("", 48, Place.BottomBand(60).At(0, 38), Palette.Gold);
        var tick = card.AddImage(Faces.Rounded, Place.Fill.Inset(3)).Tinted(Palette.Ink.WithAlpha(0.55f));
        // Follows the picture wherever the cell put it. The centre pivot is set before the size,
        // so 150 applies about the picture's middle; the large cell's place hangs from the left
        // and would pull the check aside.
        tick.AddImage(Icons.Check, picture.Rect.Place.Pivoted(0.5f, 0.5f) with { SizeDelta = new(150) }).PoppingIn();
        var today = card.AddFrame(Palette.Gold).Pulsing(0.012f);
        today.AddSparkles(Place.Fill.Inset(20), 5);
        // Both claim buttons take the same place and the same key, so only one of them should be
        // active at a time.
        return card.GameObject.Add(new E_DailyGift
        {
            _MainImg = picture,
            _Daytxt = title,
            _Valuetxt = value,
            _ValueField = value.GameObject,
            _TickImg = tick.GameObject,
            _TodayGlow = today.GameObject,
            _Claimed = card.AddCornerMark(Icons.Lock, 54).GameObject,
            _ClaimRewardBtn = card.AddButton("Claim", Tone.Green, buttonPlace).WithKey(Key.Enter).Shining(),
            _ClaimRewardBtnAD = card.AddButton("Get", Tone.Gold, buttonPlace, Icons.Ad).WithKey(Key.Enter).Shining(),
        });
    }
}
