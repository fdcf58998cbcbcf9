namespace Emberhop.Content;

/// <summary>The colours of the screens. Buttons, cards and bars take theirs from a <see cref="Tone"/>.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink => Color.Hex(0x2A1548);

    /// <summary>Plain lettering on cream.</summary>
    public static Color Plum => Color.Hex(0x5B3A86);

    public static Color Cream => Color.Hex(0xFFF6E3);

    public static Color Gold => Color.Hex(0xFFDC3C);

    public static Color Ember => Color.Hex(0xFF8A24);

    public static Color Coral => Color.Hex(0xFF5C6C);

    public static Color Lime => Color.Hex(0x9DF04F);

    public static Color Aqua => Color.Hex(0x6FDCFF);

    public static Color Pink => Color.Hex(0xFF8AC8);

    public static Color Lilac => Color.Hex(0xD9C2FF);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static Color Dim => Color.Hex(0x170A40).WithAlpha(0.82f);
}
