/*
 * Turns packed 0xRRGGBB numbers into ready-made surface colourings, one property for each colour
 * name. Each read builds its value anew.
 */
namespace Emberhop.Content;

/// <summary>A surface's colouring: a gradient from its light down to its main colour, on a deep lip.</summary>
public readonly record struct Tone(Color Light, Color Main, Color Deep)
{
    public static Tone Green => Of(0xA9F24E, 0x3CC43C, 0x1D8A3A);

    public static Tone Blue => Of(0x62D8FF, 0x2A8DF5, 0x1D55C0);

    public static Tone Gold => Of(0xFFE94F, 0xFFAB17, 0xCF6A0A);

    public static Tone Orange => Of(0xFFB443, 0xF96C16, 0xB8400F);

    public static Tone Red => Of(0xFF8474, 0xEB3350, 0xA31944);

    public static Tone Pink => Of(0xFF9DD3, 0xF24BA0, 0xAE2578);

    public static Tone Purple => Of(0xBC88FF, 0x8348EB, 0x5428B0);

    public static Tone Grey => Of(0xC9CBDD, 0x9395B2, 0x63648A);

    public static Tone Night => Of(0x5A4296, 0x3E2A72, 0x2F1D58);

    public static Tone Cream => Of(0xFFFFFF, 0xFFF3DC, 0xE2BF94);

    /// <summary>
    /// The three numbers go in the order of the record's parameters, from the lightest to the
    /// darkest. All are plain uints, so a swapped pair would still compile.
    /// </summary>
    static Tone Of(uint light, uint main, uint deep) => new(Color.Hex(light), Color.Hex(main), Color.Hex(deep));
}
