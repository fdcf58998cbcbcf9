/*
 * Assembles a joystick, a text field and a dropdown from the kit's images, cards, labels and
 * buttons. Each method builds the visible parts first, then adds the control component to the
 * outermost object and hands it those parts, so the behaviour lies in the component and only the
 * looks are decided here.
 */
namespace Emberhop.Content;

/// <summary>The looks of the controls that are not buttons.</summary>
public static class Inputs
{
    const float OptionHeight = 72;
    const int OptionsInView = 6;

    extension(SceneItem parent)
    {
        /// <summary>A joystick that takes a finger anywhere in <paramref name="area"/> and rests near its bottom left corner.</summary>
        public Joystick AddJoystick(Place area)
        {
            var root = parent.AddRect("Joystick", area);
            // The centred pivot makes the ring's position that of its middle; the knob is its
            // child and so travels with it.
            var ring = root.AddImage(Faces.StickBase, Place.BottomLeft(270, 270).At(90, 80).Pivoted(0.5f, 0.5f));
            var knob = ring.AddImage(Faces.Disc(Tone.Cream), Place.Center(128, 128));
            knob.AddText("WASD", 24, Place.Fill.Inset(14, 0, 14, 12));
            return root.GameObject.Add(new Joystick { Ring = ring.Rect, Knob = knob.Rect });
        }

        public InputField AddInputField(string placeholder, Place place)
        {
            var box = parent.AddCard(Tone.Cream, place);
            var line = Place.Fill.Inset(24, 6, 24, 14);
            float fontSize = box.Rect.Height * 0.44f;
            // Both texts share one line and size, so typing starts exactly where the placeholder
            // stood.
            return box.GameObject.Add(new InputField
            {
                Placeholder = box.AddText(placeholder, fontSize, line, Align.Start).Tinted(Palette.Plum.WithAlpha(0.45f)),
                Label = box.AddText("", fontSize, line, Align.Start),
            });
        }

        /// <summary>Its list opens below it, so add it after whatever the list must cover.</summary>
        public Dropdown AddDropdown(IReadOnlyList<string> options, Place place)
        {
            var button = parent.AddButton("", Tone.Blue, place, Icons.Play);
            // Pivoted to its centre first, so that the quarter turn below spins the icon in place.
            button.Icon.Rect.Place = button.Icon.Rect.Place.Inset(6).Pivoted(0.5f, 0.5f);
            button.Icon.Transform.LocalEuler = new(0, 0, -90);

            // Three options give 3 * 72 + 48 = 264; ten are capped at six rows, 480, and the list
            // scrolls to the rest.
            float height = Math.Min(options.Count, OptionsInView) * OptionHeight + 48;
            // Shifted down by its own height, so its top meets the button's lower edge. It hangs
            // on the button, not on Body, and so does not swell or sink with it.
            var sheet = button.AddCard(Tone.Night, Place.BottomBand(height).At(0, -height)).Blocking();
            var list = sheet.AddList(Axis.Vertical, Place.Fill.Inset(0, 8, 0, 12), spacing: 0);
            return button.GameObject.Add(new Dropdown
            {
                Caption = button.Caption,
                List = sheet.Rect,
                Options = options,
                MakeOption = (_, text) => list.Content.AddButton(text, Tone.Purple, Place.TopBand(OptionHeight).Inset(16, 0)),
            });
        }
    }
}
