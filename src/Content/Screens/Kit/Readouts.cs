namespace Emberhop.Content;

/// <summary>A number or a short text on a dark ground, after an icon.</summary>
public sealed record Pill(GameObject Root, Image Icon, Label Label);

/// <summary>Widgets that only tell: counters, bars, badges and key names.</summary>
public static class Readouts
{
    extension(SceneItem parent)
    {
        public Pill AddPill(Sprite icon, string text, Place place)
        {
            var root = parent.AddRect($"{icon.Name} pill", place);
            float height = root.Height;
            root.AddImage(Faces.Pill, Place.Fill.Inset(height * 0.3f, height * 0.06f, 0, height * 0.06f));
            var label = root.AddLabel(text, height * 0.54f, Place.Fill.Inset(height * 1.1f, 0, height * 0.3f, 0));
            var picture = root.AddImage(icon, Place.Left(height * 1.16f, height * 1.16f).At(-height * 0.06f, 0).Pivoted(0.5f, 0.5f));
            return new(root.GameObject, picture, label);
        }

        /// <summary>The player's coins; the coin jumps whenever the number changes.</summary>
        public Pill AddCoinPill(Place place)
        {
            var pill = parent.AddPill(Icons.Coin, "0", place);
            pill.Icon.GameObject.Add(new BumpOnChange(pill.Label));
            return pill;
        }

        /// <summary>A bar that shows its slider's value. A label added to the slider lies over it.</summary>
        public Slider AddProgressBar(Tone tone, Place place)
        {
            var track = parent.AddImage(Faces.Pill, place);
            return track.GameObject.Add(new Slider { FillRect = Filling(track, tone).Rect });
        }

        /// <summary>A bar that shows the fill amount of the returned image.</summary>
        public Image AddFillBar(Tone tone, Place place) => Filling(parent.AddImage(Faces.Pill, place), tone);

        /// <summary>A throbbing exclamation mark on the parent's top right corner.</summary>
        public GameObject AddAlert() => parent.AddCornerMark(Icons.Alert).Pulsing(0.12f).GameObject;

        /// <summary>An icon on the parent's top right corner: an ad mark, a lock, a check.</summary>
        public Image AddCornerMark(Sprite icon, float size = 58) =>
            parent.AddImage(icon, Place.TopRight(size, size).At(size * 0.26f, size * 0.26f).Pivoted(0.5f, 0.5f));

        /// <summary>A short text on a small coloured plate: a stock, "NEW", "x2". The plate is the label's parent.</summary>
        public Label AddBadge(string text, Tone tone, Place place)
        {
            var plate = parent.AddCard(tone, place);
            float height = plate.Rect.Height;
            plate.BorderScale = 0.7f;
            return plate.AddLabel(text, height * 0.58f, Place.Fill.Inset(8, 0, 8, height * 0.1f));
        }

        /// <summary>A keyboard key, as high as its place and as wide as its name needs.</summary>
        public Image AddKeyCap(string name, Place place)
        {
            float height = place.SizeDelta.Y;
            var cap = parent.AddImage(Faces.KeyCap, place with { SizeDelta = new(height * (0.7f + 0.3f * name.Length), height) });
            cap.AddText(name, height * 0.54f, Place.Fill.Inset(5, 0, 5, height * 0.14f)).Tinted(Palette.Ink).Wraps = false;
            return cap;
        }
    }

    /// <summary>Gives a bar a marker that rides on its value.</summary>
    public static Slider WithHandle(this Slider slider, Sprite marker, float size)
    {
        slider.Handle = slider.AddImage(marker, Place.Center(size, size)).Rect;
        slider.Handle.AnchorMin = slider.Handle.AnchorMax = new(slider.Value, 0.5f);
        return slider;
    }

    static Image Filling(Image track, Tone tone) =>
        track.AddRect("Groove", Place.Fill.Inset(2 + track.Rect.Height * 0.08f)).AddImage(Faces.Bar(tone), Place.Fill);
}
