/*
 * Builds a slider over five toned cards and swells the card that the slider's value falls in.
 * `AddTo` makes the cards from left to right and gives them, with the slider, to the component,
 * whose late frame turns the value into an index in that same order.
 */
namespace Emberhop.Content;

/// <summary>The five zones of the coin multiplier and the pointer that sweeps them; the zone under the pointer stands out.</summary>
sealed class MultiplierGauge(Slider slider, Image[] zones) : Component
{
    const int ZoneCount = 5;

    static readonly Tone[] tones = [Tone.Purple, Tone.Orange, Tone.Pink];

    static Sprite Pointer => field ??= new SvgSprite("gauge pointer", 64, 64, """
        <path d="M32 56 L57 10 H7 Z" fill="#fff" stroke="#2a1748" stroke-width="9" stroke-linejoin="round"/>
        <path d="M32 52 L53 12 H11 Z" fill="#ffe94f"/>
        """);

    public static Slider AddTo(SceneItem parent, Place place)
    {
        var root = parent.AddRect("Multiplier", place);
        var zones = Enumerable.Range(0, ZoneCount).Select(zone => AddZone(root, zone)).ToArray();
        var handle = root.AddRect("Handle", Place.Left(0, 0));
        handle.AddImage(Pointer, Place.Center(62, 62).At(0, root.Height / 2 + 6));
        var slider = root.GameObject.Add(new Slider { Handle = handle });
        root.GameObject.Add(new MultiplierGauge(slider, zones));
        return slider;
    }

    protected override void OnLateFrame()
    {
        // A value of 0.5 gives zone 2, the middle one. A value of 1 would give 5, past the array,
        // so it is held at 4.
        int current = Math.Min((int)(slider.Value * ZoneCount), ZoneCount - 1);
        for (int i = 0; i < ZoneCount; i++)
        {
            // Closes 40% of the gap to the target height in each frame. The width takes 30% of the
            // growth: at a height of 1.2 it is 1.06.
            float lift = float.Lerp(zones[i].Transform.LocalScale.Y, i == current ? 1.2f : 1, 0.4f);
            zones[i].Transform.LocalScale = new(float.Lerp(1, lift, 0.3f), lift, 1);
        }
    }

    static Image AddZone(UiRect gauge, int zone)
    {
        // Asks at the zone's middle, 0.1 for the first and 0.9 for the last. The answer must be 1
        // to 3, since it picks one of three tones.
        int multiplier = WinPanel.MultiplierAt((zone + 0.5f) / ZoneCount);
        var card = gauge.AddCard(tones[multiplier - 1], Place.Between((float)zone / ZoneCount, 0, (zone + 1f) / ZoneCount, 1).Inset(3, 0));
        card.AddHeading(FormattableString.Invariant($"x{multiplier}"), 38 + 7 * multiplier, Place.Fill.Inset(0, 0, 0, 8));
        return card;
    }
}
