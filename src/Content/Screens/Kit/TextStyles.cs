namespace Emberhop.Content;

/// <summary>The game's styles of lettering, beside the plain white outlined <c>AddLabel</c>.</summary>
public static class TextStyles
{
    extension(SceneItem parent)
    {
        /// <summary>Heavy lettering on a drop shadow: titles, captions and numbers.</summary>
        public Label AddHeading(string text, float fontSize, Place place, Color? color = null) =>
            parent.AddWidget("Heading", place, new Label
            {
                Text = text,
                FontSize = fontSize,
                Color = color ?? Color.White,
                Shadow = 0.08f,
            });

        /// <summary>Dark, wrapping text without an outline, for cream grounds.</summary>
        public Label AddText(string text, float fontSize, Place place, Align align = Align.Center) =>
            parent.AddWidget("Text", place, new Label
            {
                Text = text,
                FontSize = fontSize,
                Color = Palette.Plum,
                Outline = 0,
                Align = align,
                Wraps = true,
            });

        /// <summary>A title on a banner, which fills the height of <paramref name="place"/>; about 140 suits it.</summary>
        public Label AddRibbon(string text, Tone tone, Place place)
        {
            var ribbon = parent.AddImage(Faces.Ribbon(tone), place);
            float scale = ribbon.BorderScale = ribbon.Rect.Height / Faces.Ribbon(tone).Size.Y;
            return ribbon.AddHeading(text, 64 * scale, Place.Fill.Inset(92 * scale, 8 * scale, 92 * scale, 40 * scale));
        }
    }
}
