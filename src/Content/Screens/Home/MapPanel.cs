/*
 * Builds the map picker: a reel of map pictures behind a clipping view, and a loading panel on
 * top. AddTo lays out the reel and gives its parts to InfiniteScroll, along with a callback that
 * creates a picture for a given id. Each picture carries both its plain and its chosen look, so
 * the choice can be shown by swapping sprites. The borders and progress pips are drawn as SVG once
 * and then shared.
 */
namespace Emberhop.Content;

/// <summary>The strip that spins to the next map, and the loading panel that follows it. It starts hidden.</summary>
public static class MapPanel
{
    const float Spacing = 40;
    const int PicturesInView = 5;

    /// <summary>
    /// A chosen picture is 32 wider on each side than a plain one, which still fits in the gap of
    /// 40.
    /// </summary>
    static readonly Vector2 plainSize = new(320, 400), chosenSize = new(384, 480);

    static Sprite PlainBorder => field ??= Border("map-border", plainSize, Palette.Cream);

    static Sprite ChosenBorder => field ??= Border("chosen-map-border", chosenSize, Palette.Gold);

    /// <summary>
    /// Index 0 has one pip lit and index 3 has all four.
    /// </summary>
    static Sprite[] Progress => field ??= [.. Enumerable.Range(1, 4).Select(Pips)];

    public static GameObject AddTo(SceneItem canvas)
    {
        var panel = canvas.AddRect("Maps", Place.Fill).GameObject.Hidden();
        panel.AddWallpaper();
        var title = panel.AddRibbon("Picking a map...", Tone.Orange, Place.Center(900, 140).At(0, 436));
        title.Transform.Parent!.GameObject.Add(new BumpOnChange(title));

        var reel = panel.AddCard(Tone.Night, Place.Center(1860, 560).At(0, -30));
        reel.AddImage(Faces.Rounded, Place.Center(plainSize.X + Spacing, 520).At(0, 4)).Tinted(Tone.Purple.Light);
        // Five steps of 320 + 40 make the view 1800 wide, and 540 leaves room for a chosen
        // picture's height of 480.
        var view = reel.AddWidget("View", Place.Center(PicturesInView * (plainSize.X + Spacing), 540).At(0, 4), new ClipMask());
        // Half a gap of padding at both ends makes the row exactly 360 wide per picture, so
        // positions on the reel are multiples of one step.
        var row = view.AddRow(Place.LeftBand(0), Spacing);
        (row.FitsContent, row.Padding) = (true, new(Spacing / 2, 0));
        reel.AddFrame(Palette.Gold);

        // Pictures are made when the callback runs, not here, so they follow the mode that is
        // current at that moment.
        return panel.With(new InfiniteScroll
        {
            viewPortTransform = view.Rect,
            contentPanelTransform = row.Rect,
            HLG = row,
            titleText = title,
            arrowTop = AddArrow(reel, 300, -90),
            arrowBottom = AddArrow(reel, -306, 90),
            AddPicture = id => AddPicture(row, id),
            loadingMap = AddLoadingPanel(panel),
        });
    }

    /// <summary>
    /// The opposite turns make the upper and lower arrows point in opposite directions.
    /// </summary>
    static UiRect AddArrow(Image reel, float y, float degrees)
    {
        var arrow = reel.AddImage(Icons.Play, Place.Center(124, 124).At(0, y)).Tinted(Palette.Gold);
        arrow.Transform.LocalEuler = new(0, 0, degrees);
        return arrow.Rect;
    }

    static MapDataUI AddPicture(Row row, int id)
    {
        var data = DataManager.Instance;
        // Meteor maps have their own lookup. An id without a map gives null here, and then both of
        // its pictures are null too.
        var picture = (data.CurrentMode == GameMode.ROCK ? data.MapData.GetMapMeteo(id) : data.MapData.GetMap(id))?.LoadingSprite;
        var cell = row.AddRect($"Map {id}", Place.Center(plainSize.X, plainSize.Y));
        var plain = Within(plainSize, picture);
        var image = cell.AddImage(plain, Place.Center(plainSize.X - 24, plainSize.Y - 24));
        var border = cell.AddImage(PlainBorder, Place.Center(plainSize.X, plainSize.Y));
        border.AddBadge($"Map {id}", Tone.Purple, Place.Bottom(190, 64).At(0, -16));
        return cell.GameObject.Add(new MapDataUI
        {
            id = id,
            mapImage = image,
            border = border,
            mapChoosing = Within(chosenSize, picture),
            mapChoosingBorder = ChosenBorder,
        });

        // Takes 12 off each side, so 320 by 400 becomes 296 by 376 and the picture's edge ends
        // under the border's stroke.
        static Sprite? Within(Vector2 border, Sprite? picture) =>
            picture is null ? null : new CroppedSprite(picture, border - new Vector2(24));
    }

    static GameObject AddLoadingPanel(GameObject mapPanel)
    {
        var panel = mapPanel.AddRect("Loading", Place.Fill).FadingIn().GameObject.Hidden();
        panel.AddWallpaper();
        // The content has its own rect, so AdSlots can be given it apart from the wallpaper.
        var content = panel.AddRect("Content", Place.Center(1000, 1080));
        var thumbnail = content.AddWidget("Map", Place.Center(1000, 750).At(0, 120), new Image { PreserveAspect = true })
            .PoppingIn(from: 0.8f);
        thumbnail.AddFrame(Palette.Gold);
        content.AddHeading("LOADING", 76, Place.Center(420, 110).At(-170, -344));
        var pips = content.AddImage(Progress[0], Place.Center(320, 80).At(220, -344));
        AdSlots.AddTo(panel, content, slideTo: -240, MrecType.LoadingMap, NativeCollapseType.LoadingMap);
        return panel.With(new LoadingMap { mapThumbnail = thumbnail, loadingTitle = pips, loadingSprites = Progress });
    }

    static Sprite Border(string name, Vector2 size, Color color)
    {
        // Invariant formatting keeps a point as the decimal sign; a comma from the user's culture
        // would break the SVG numbers. The inset of 13 keeps the 24 wide stroke inside the
        // picture, from 1 to 25 off the edge.
        string outline =
            FormattableString.Invariant($"""x="13" y="13" width="{size.X - 26}" height="{size.Y - 26}" rx="22" fill="none" """);
        return new SvgSprite(name, size.X, size.Y, $"""
            <rect {outline} stroke="{Palette.Ink.Css}" stroke-width="24"/><rect {outline} stroke="{color.Css}" stroke-width="13"/>
            """);
    }

    /// <summary>
    /// Circles stand at x = 40, 120, 200 and 280. With lit = 2 the first two are gold with radius
    /// 29, the others plum with radius 20.
    /// </summary>
    static Sprite Pips(int lit) => new SvgSprite($"pips-{lit}", 320, 80, string.Concat(Enumerable.Range(0, 4).Select(i => $"""
        <circle cx="{40 + i * 80}" cy="40" r="{(i < lit ? 29 : 20)}" fill="{(i < lit ? Palette.Gold : Palette.Plum).Css}"
                stroke="{Palette.Ink.Css}" stroke-width="8"/>
        """)));
}
