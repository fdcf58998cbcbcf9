namespace Emberhop.Content;

/// <summary>The themes that more than one place uses.</summary>
public static class Themes
{
    /// <summary>Its plants are an apple tree, a plain tree and a cherry tree.</summary>
    public static Theme Meadow { get; } = new(Grounds.Cliff, Top: 0x8FDC4E, Edge: 0x52B83F, Wall: 0xC98A5E, Stripe: 0xE9B884)
    {
        Litter =
        [
            Props.Tuft(0x3FA83C, 0xB4F060), Props.Tuft(0x3FA83C, 0x8FDC4E), Props.Flower(0xFFFFFF), Props.Flower(0xFF7FB0),
            Props.Pebble(0xE3DCD0),
        ],
        Plants = [Props.Tree(0x239A4E, 0x8BE05A, fruit: 0xFF4A4A), Props.Tree(0x1F8F58, 0x6FD66A), Props.Tree(0xF06EA8, 0xFFC4DE)],
    };

    /// <summary>Its plants are a palm and a cactus.</summary>
    public static Theme Dunes { get; } = new(Grounds.Cliff, Top: 0xFFDC82, Edge: 0xF2B95C, Wall: 0xDB7E4E, Stripe: 0xF7C08A)
    {
        Litter = [Props.Pebble(0xE39A5C), Props.Tuft(0x9AA83C, 0xE0E06A), Props.Pebble(0xFFF0C8)],
        Plants = [Props.Palm(), Props.Cactus()],
    };
}
