/*
 * Describes the rivals as recipes: each entry pairs a suit colour with a callback for the
 * headgear, and Bot adds the face, suit and tail they have in common. Lazy puts off building the
 * meshes until a model is first assembled, after which its copies share them. Register offers each
 * number as an asset, and Model assembles the rig and then runs the outfit callback on it.
 */
using static Emberhop.Content.Costume;

namespace Emberhop.Content;

/// <summary>The rivals, numbered from 1: plain romper suits, so that the player stands out, each in its own colour and headgear.</summary>
public static class BotModels
{
    const float Detail = 1.2f;

    /// <summary>
    /// An entry's position plus one is its number, and with it the asset name and the blinking
    /// rhythm, so an insertion renumbers those behind it.
    /// </summary>
    static readonly Lazy<CharacterModel>[] models =
    [
        Bot(0x3FA9FF, (c, suit) => c.RoundEars(suit, Cream)),
        Bot(0xFF6FA8, (c, suit) => c.LongEars(suit, Cream)),
        Bot(0x7ED63B, (c, _) => c.Crest.Leaf(0.42f, (0x1F9A45, 0x4FD060)).Turned(0, 0, -42).At(0, 0.38f, 0).Mirrored()),
        Bot(0xFFD43B, (c, suit) => c.PointedEars(suit, Pink)),
        Bot(0xA472FF, (c, _) => c.Antenna(Ink, 0xFFE45C)),
        Bot(0xF5484F, (c, _) => c.Horns((0xFFDDA8, White))),
        Bot(0x22CDB0, (c, _) => c.Spikes(0xFFE45C, count: 4)),
        Bot(0xF2F0FA, (c, _) => c.BobbleHat(0xF5484F, White)),
        Bot(0x5468F0, (c, _) => Cap(c, 0xFFD43B)),
        Bot(0xE75CE0, (c, _) => c.Crest.Bow((0xFFC629, 0xFFE98A)).Scaled(1.7f).Turned(0, 0, -14).At(0.1f, 0.5f, 0)),
        Bot(0xB57A4E, (c, suit) =>
            c.Crest.Ellipsoid(0.1f, 0.27f, 0.17f, suit.Darker(0.4f)).Turned(0, 0, 20).At(0.53f, 0.08f, 0).Mirrored()),
        Bot(0x9AA6C0, (c, suit) => c.RoundEars(suit, Pink, radius: 0.23f)),
        Bot(0x6FE3F5, (c, _) => Headphones(c, 0xFF4F8B)),
        Bot(0x2FA35A, (c, _) => c.Antenna(0x1E7540, 0xC8FF5C, lean: 0.3f).Mirrored()),
        Bot(0x574B85, (c, _) => PartyHat(c)),
    ];

    public static int Count => models.Length;

    /// <summary>A bot's model; <paramref name="outfit"/> adds to each copy what it carries.</summary>
    public static Template Model(int number, Action<GameObject>? outfit = null) => new($"Bot model {number}", root =>
    {
        // Numbers start at 1 and the array at 0. The number also staggers the blinking: bot 1
        // waits 2.53 seconds between blinks and bot 15 waits 4.35, so a group doesn't blink in
        // step.
        models[number - 1].Value.Assemble(root, CharacterControllers.Bot, blinkInterval: 2.4f + number * 0.13f);
        // Runs once the rig stands, so the callback can look for joints such as Hand and Back.
        outfit?.Invoke(root);
    });

    /// <summary>Makes the models loadable as "Character/1" and so on.</summary>
    public static void Register(Action<GameObject>? outfit = null)
    {
        // Each round of foreach has its own number, so each stored lambda keeps the right one.
        foreach (int number in Enumerable.Range(1, Count)) Assets.Register($"Character/{number}", () => Model(number, outfit));
    }

    /// <summary>
    /// CharacterModel runs this recipe twice, for the fine and the coarse meshes, so a headgear
    /// callback must draw the same thing both times.
    /// </summary>
    static Lazy<CharacterModel> Bot(uint color, Action<Costume, Color> headgear) => new(() => new(c =>
    {
        Color suit = Color.Hex(color), shade = suit.Darker(0.14f);
        c.Hooded((shade, suit.Lighter(0.12f)), suit.Lighter(0.45f));
        c.BeadEyes();
        c.Cheeks();
        c.Smile(width: 0.065f);
        c.Suit((shade, suit), hands: Cream, shoes: 0x3D3158);
        c.Belly(suit.Lighter(0.55f));
        c.Tail.Sphere(0.1f, suit.Lighter(0.55f)).At(0, 0.52f, -0.31f);
        headgear(c, suit);
    }, Detail));

    static void Cap(Costume c, uint color) => c.Hat(cap =>
    {
        cap.Dome(0.43f, color).Scaled(1, 0.65f, 0.95f);
        cap.Ellipsoid(0.27f, 0.035f, 0.27f, color).At(0, 0.03f, 0.4f);
        // The dome is 0.43 * 0.65 = 0.28 high, so the button sits on its top.
        cap.Sphere(0.05f, White).At(0, 0.29f, 0);
    });

    static void Headphones(Costume c, uint color)
    {
        c.Head.Torus(0.5f, 0.045f, Ink, degrees: 180).Turned(-90, 0, 0);
        c.Head.Cylinder(0.18f, 0.16f, color, round: 0.06f).Turned(0, 0, 90).At(0.52f, 0, 0).Mirrored();
    }

    static void PartyHat(Costume c) => c.Crest.Group(hat =>
    {
        hat.Cone(0.2f, 0.46f, (0xFF4F8B, 0xFFD43B));
        hat.Sphere(0.07f, White).At(0, 0.25f, 0);
    }).Turned(0, 0, -12).At(0.1f, 0.58f, 0);
}
