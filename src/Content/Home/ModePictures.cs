/*
 * Stages the still scenes shown on the mode cards. Of picks a sprite by game mode, and the
 * property behind it builds that sprite through Take on first read, then keeps it for later reads.
 * Take joins a sky and a camera height to one Stage method, which fills a MapSketch with ground,
 * props and posed characters before Furnish puts them under the sprite's root. The camera stands
 * at z = -5.2 and looks along +z, so a larger z lies farther back in the picture.
 */
namespace Emberhop.Content;

/// <summary>The pictures of the mode cards: a moment of each mode, staged.</summary>
static class ModePictures
{
    public const float Width = 296, Height = 420;

    static readonly Sky day = new() { Zenith = Color.Hex(0x2C84F0), Middle = Color.Hex(0x7CC8FF), Horizon = Color.Hex(0xFFDCB4) };
    static readonly Sky rosy = new() { Zenith = Color.Hex(0x8A6CF0), Middle = Color.Hex(0xF2A4E4), Horizon = Color.Hex(0xFFD0C8) };
    static readonly Sky starry = new()
    {
        Zenith = Color.Hex(0x1A1260),
        Middle = Color.Hex(0x4A2CA8),
        Horizon = Color.Hex(0xE070A8),
        Stars = 500,
        Clouds = 0,
    };
    /// <summary>
    /// Takes its zenith, middle, stars and clouds from starry, so it must stay below it: static
    /// fields are initialised in the order they are written.
    /// </summary>
    static readonly Sky haunted = starry with
    {
        Horizon = Color.Hex(0x38B0A0),
        Moon = true,
        DiscSize = 6,
        ToDisc = new(-0.16f, 0.26f, 0.95f),
    };

    static Sprite Lava => field ??= Take("Floor is Lava", day, 2.3f, StageLava);

    static Sprite Meteors => field ??= Take("Meteor Rain", starry, 1.3f, StageMeteors);

    static Sprite Colors => field ??= Take("Color Run", rosy, 3, StageColors);

    static Sprite Dash => field ??= Take("Dash", day, 2.5f, StageDash);

    static Sprite Avalanche => field ??= Take("Avalanche", haunted, 1.2f, StageAvalanche);

    /// <summary>
    /// The rock sits at z = -0.22, on the camera's side of the flame, which is flattened to 0.4 of
    /// its depth. The turn of -28 then tips the whole group, swinging the flame's point from (0, 3)
    /// to about (1.4, 2.6).
    /// </summary>
    static Prop Meteor => field ??= new(m => m.Group(meteor =>
    {
        meteor.Rock(0.5f, (0x4A3050u, 0x8A5460u), seed: 3).At(0, -0.1f, -0.22f);
        meteor.Lathe([(0, -0.66f), (0.5f, -0.45f), (0.62f, 0), (0.42f, 1.1f), (0, 3)], (0xFFE060u, 0xFF3C14u)).Scaled(1, 1, 0.4f).Glowing();
        meteor.Cone(0.16f, 1.5f, (0xFFB428u, 0xFF5A14u)).At(0.46f, 1, 0).Turned(0, 0, -4).Mirrored().Glowing();
    }).Turned(0, 0, -28));

    /// <summary>
    /// A mode without a case of its own gets the lava picture, so a new mode raises no error here
    /// until it is given one.
    /// </summary>
    public static Sprite Of(GameMode mode) => mode switch
    {
        GameMode.ROCK => Meteors,
        GameMode.COLORRUN => Colors,
        GameMode.DASH => Dash,
        GameMode.AVALANCHE => Avalanche,
        _ => Lava,
    };

    static ModelSprite Take(string name, Sky sky, float eyeHeight, Action<MapSketch> stage) =>
        new(name, new(Width, Height), new(name, root =>
        {
            var set = new MapSketch(Themes.Meadow, seed: 1);
            stage(set);
            set.Furnish(root);
        }))
        {
            // Eye and angles together aim at the point (0, 1.3, 0) from any height. At 2.3 the
            // direction is (0, -1, 5.2), about 11 degrees down; at 1.2 it is (0, 0.1, 5.2),
            // slightly up.
            Eye = new(0, eyeHeight, -5.2f),
            Angles = Quaternion.Facing(new(0, 1.3f - eyeHeight, 5.2f)).ToEuler(),
            FieldOfView = 50,
            Sky = sky,
            Transparent = false,
        };

    /// <summary>A character frozen <paramref name="time"/> seconds into an animation. At a turn of 0 it faces the camera.</summary>
    static void Pose(this MapSketch set, Template model, string state, float time, Vector3 at, float turn = 0, float lean = 0,
        Template? riding = null) =>
        set.Add(root =>
        {
            var actor = model.Spawn(at, Quaternion.Euler(0, 180 + turn, lean), root);
            actor.Get<Animator>().Play(state, time);
            // Parented to the actor, the ring shares its turn and lean.
            riding?.Spawn(new(0, 0.5f, 0), parent: actor);
        });

    static void Flood(this MapSketch set, float height) => set.Add(root => Liquid.Lava.Sea(root.Child("Lava", new(0, height, 0))));

    static void StageLava(MapSketch set)
    {
        set.Flood(-1);
        set.Island(-1.5f, -0.3f, 1, (2.2f, 2.2f)).With(Props.Flower(0xFF7AB0), 0.3f, -0.4f);
        set.Island(2.5f, 1.2f, 4, (3, 3)).With(set.Theme.Plants[0], 0.3f, 0.4f, 0.8f);
        set.Island(-2.8f, 1.6f, 9, (3.4f, 3));
        set.Mountain(-4, 110, height: 30, rock: 0x74405C, cap: 0xFF7A1E, glows: true);
        // Shares x and height with the island at (-2.8, 1.6, 9), so the two have to be moved
        // together.
        set.Pose(BotModels.Model(4), AnimationName.Win, 0.3f, new(-2.8f, 1.6f, 8.4f));
        set.Pose(Skins.Model(0), AnimationName.Jump, 0.3f, new(0, 0.5f, 0), turn: -28, lean: 8);
    }

    static void StageMeteors(MapSketch set)
    {
        set.Island(0, 0, 3, (14, 11), Themes.Dunes).With(Props.Cactus(), 2.4f, 1.5f, 0.8f)
            .With(Props.Boulder(0xC9703F, 0xF2B07A), -2.2f, 0, 0.7f);
        // The three meteors shrink from 1.05 to 0.6 as z grows, which deepens the view. Yaw stays
        // 0 because the model is flat and has its rock on the camera's side.
        set.Place(Meteor, new(0.7f, 3.2f, 1.6f), 1.05f, yaw: 0);
        set.Place(Meteor, new(-2, 3.9f, 5), 0.8f, yaw: 0);
        set.Place(Meteor, new(-3.2f, 2, 8), 0.6f, yaw: 0);
        set.Pose(Skins.Model(1), AnimationName.Run, 0.12f, new(-0.2f, 0, -0.2f), turn: 24);
    }

    static void StageColors(MapSketch set)
    {
        Prop[] steps = [.. ((uint[])[0xFFD23C, 0xFF4C6A, 0x3CA8FF, 0x6CDC3C, 0xA860FF]).Select(color =>
            new Prop(m => m.Cylinder(0.86f, 0.4f, (Color.Hex(color).Darker(0.2f), Color.Hex(color)), round: 0.08f).Sides(6)
                .Faceted().At(0, -0.2f, 0)))];
        set.Flood(-5);
        for (int row = -1; row < 7; row++)
        {
            for (int column = -3; column <= 3; column++)
            {
                // Odd rows shift by half a column, to make a honeycomb. The 10 keeps the index
                // from going negative: the lowest case, column -3 in row -1, gives 5. A step along
                // a row changes the index by 1 and a step between rows by 1, 2 or 3, so touching
                // tiles differ in colour.
                set.Place(steps[(column + 2 * row + 10) % steps.Length], new((column + row % 2 / 2f) * 1.75f, 0, row * 1.55f), yaw: 0);
            }
        }
        set.Pose(BotModels.Model(9), AnimationName.Jump, 0.3f, new(1.9f, 0.6f, 4.6f), turn: 30);
        set.Pose(Skins.Model(2), AnimationName.Win, 0.3f, Vector3.Zero, turn: -12);
    }

    static void StageDash(MapSketch set)
    {
        set.Flood(-1.6f);
        set.Island(-1, 0, 0, Footprint.Circle(6), new(Grounds.Masonry, Top: 0xB4ECFF, Edge: 0xFFFFFF, Wall: 0x7CB4F0, Stripe: 0xFF5F7B));
        set.Island(-4.5f, 0, 13, (5, 5), Themes.Dunes).With(Props.Palm(), 0, 0);
        // Floats.Model is the bare ring, without the trigger that Rideable adds.
        set.Pose(BotModels.Model(5), AnimationName.HitBack, 0.25f, new(0.8f, 1.7f, 2.4f), turn: 20, lean: 28, riding: Floats.Model(3));
        set.Pose(Skins.Model(3), AnimationName.Dash, 0.25f, new(-0.35f, 0, 0), turn: -35, riding: Floats.Model(1));
    }

    static void StageAvalanche(MapSketch set)
    {
        set.Island(0, 0, 5, (16, 15), new(Grounds.Cliff, Top: 0x7A50C0, Edge: 0x5C4088, Wall: 0x4C3478, Stripe: 0x5C4088))
            .With(Props.Pine(0x201858, 0x3C6C9C), -3.6f, 3).With(Props.Lamp(0x2B1B47, 0xFFD86A), -1.9f, -2.6f, 0.8f)
            .With(Spooks.Pumpkin, 1.25f, -5, 0.34f, yaw: 20);
        set.Place(Spooks.Pumpkin, new(1, 2.7f, 4.4f), 1.9f, yaw: 8);
        set.Pose(Skins.Model(4), AnimationName.Run, 0.12f, new(-0.35f, 0, -0.1f), turn: 18);
    }
}
