namespace Emberhop.Content;

/// <summary>The grounds that other widgets stand on.</summary>
public static class Surfaces
{
    extension(SceneItem parent)
    {
        /// <summary>Dims the screen and keeps presses from all beneath it.</summary>
        public Image AddBackdrop() => parent.AddImage(Palette.Dim, Place.Fill).Blocking();

        /// <summary>A toned frame round a cream sheet, which begins about 40 units in from the edges.</summary>
        public Image AddWindow(Tone tone, Place place) => parent.AddImage(Faces.Window(tone), place);

        public Image AddCard(Tone tone, Place place) => parent.AddImage(Faces.Card(tone), place);

        /// <summary>A soft, darker patch that gathers what stands on it.</summary>
        public Image AddWell(Place place) => parent.AddImage(Faces.Rounded, place).Tinted(Palette.Ink.WithAlpha(0.16f));

        /// <summary>A coloured border round the parent: the mark of a chosen card.</summary>
        public Image AddFrame(Color color) => parent.AddImage(Faces.Frame, Place.Fill.Inset(-7)).Tinted(color);

        /// <summary>A scrolling row or column; its items go on its <c>Content</c>.</summary>
        public ScrollView AddList(Axis axis, Place place, float spacing = 16)
        {
            var list = parent.AddScrollView("List", axis, place);
            list.CentersContent = axis == Axis.Horizontal;
            return Holding(list, axis == Axis.Horizontal ? new Row() : new Column(), spacing);
        }

        /// <summary>Equal cells that scroll upright; they go on its <c>Content</c>.</summary>
        public ScrollView AddGrid(int columns, Vector2 cellSize, Place place, float spacing = 16) =>
            Holding(parent.AddScrollView("Grid", Axis.Vertical, place), new Grid { Columns = columns, CellSize = cellSize }, spacing);
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static ScrollView Holding(ScrollView list, LayoutGroup group, float spacing)
    {
        (group.Spacing, group.Padding, group.FitsContent) = (spacing, new(16), true);
        list.Content.GameObject.Add(group);
        return list;
    }
}
