namespace Emberhop.Engine;

/// <summary>The verbs that screens are written in. Each makes a child of its receiver, on top of the earlier ones.</summary>
public static class UiBuilding
{
    extension(SceneItem parent)
    {
        public UiRect AddCanvas(string name, int order = 0) =>
            parent.AddWidget(name, Place.Center(0, 0), new Canvas { Order = order }).Rect;

        /// <summary>A board in the world, <paramref name="size"/> UI units large.</summary>
        public UiRect AddWorldCanvas(string name, Vector2 size, float unitsPerMetre = 100)
        {
            var board = parent.AddRect(name, Place.Center(size.X, size.Y));
            board.Transform.LocalScale = new(1 / unitsPerMetre);
            board.GameObject.Add<WorldCanvas>();
            return board;
        }

        public UiRect AddRect(string name, Place place) => parent.GameObject.Child(name).Add(new UiRect(place));

        public T AddWidget<T>(string name, Place place, T widget) where T : Component => parent.AddRect(name, place).GameObject.Add(widget);

        public Image AddImage(Sprite? sprite, Place place) =>
            parent.AddWidget(sprite?.Name ?? "Image", place, new Image { Sprite = sprite, PreserveAspect = true });

        public Image AddImage(Color color, Place place) => parent.AddWidget("Colour", place, new Image { Color = color });

        public Label AddLabel(string text, float fontSize, Place place) =>
            parent.AddWidget("Label", place, new Label { Text = text, FontSize = fontSize });

        public Button AddButton(string name, Place place) => parent.AddWidget(name, place, new Button());

        public Row AddRow(Place place, float spacing = 0) => parent.AddWidget("Row", place, new Row { Spacing = spacing });

        public Column AddColumn(Place place, float spacing = 0) => parent.AddWidget("Column", place, new Column { Spacing = spacing });

        /// <summary>A list with empty content, which a layout group that fits its content then fills.</summary>
        public ScrollView AddScrollView(string name, Axis axis, Place place)
        {
            var view = parent.AddRect(name, place);
            var content = view.AddRect("Content", axis == Axis.Horizontal ? Place.LeftBand(0) : Place.TopBand(0));
            return view.GameObject.Add(new ScrollView { Axis = axis, Content = content });
        }
    }

    extension<T>(T element) where T : SceneItem
    {
        /// <summary>Keeps presses from what lies beneath the element.</summary>
        public T Blocking()
        {
            element.GameObject.Add<Blocker>();
            return element;
        }

        public T WithKey(Key key)
        {
            element.GameObject.Add(new Hotkey(key));
            return element;
        }
    }
}
