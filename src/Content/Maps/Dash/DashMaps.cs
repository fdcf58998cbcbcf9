/*
 * Lists the Dash arenas and holds the recipe that lays out each one. Arena wraps a recipe in a
 * MapDesign whose callback runs the recipe first, then adds what the arenas share: two rings of
 * far islands and a revive point above the spawn. A recipe lays the playing floor, its decor,
 * traps, pickups and riders, then sets IsOutOfReach and adds the surrounding islands. That order
 * matters, because the flag stays set for the far islands too.
 */
using Quillon.LavaDash;

namespace Emberhop.Content;

/// <summary>The arenas of Dash: small floors at height 0, round the origin above the lava.</summary>
static class DashMaps
{
    public const float LavaLevel = -4;

    /// <summary>
    /// Must stay above All: static initializers run in the order they are written, and All copies
    /// this value into each design's Spawn. Below it, the designs would get a zero vector.
    /// </summary>
    static readonly Vector3 spawn = new(0, 0, -5.5f);

    public static IReadOnlyList<MapDesign> All { get; } =
    [
        Arena("Lido", Daylight(0x2C8CF5, 0x9CD8FF, 0xFFE0B0), Themes.Dunes, Lido),
        Arena("Castle Yard", Daylight(0x4A60D8, 0xB4B4F5, 0xFFC8A0), Themes.Meadow, CastleYard),
        Arena("Doughnut", Daylight(0x9A68F0, 0xF5A8E0, 0xFFD4C4), CandyPeaks.Strawberry, Doughnut),
        Arena("Gun Deck", Daylight(0x2A5CD0, 0x8CB4F0, 0xF5C8C0), PirateHarbour.Beach, GunDeck),
        Arena("Ice Cross", Daylight(0x1C2070, 0x5A58C8, 0xE898C0) with { Stars = 260, Moon = true }, FrostKeep.Snow, IceCross),
    ];

    /// <summary>
    /// The recipe isn't run here but when the design's callback is called with a map, so building
    /// the list of arenas sketches nothing.
    /// </summary>
    static MapDesign Arena(string name, Sky sky, Theme surroundings, Action<MapSketch> describe) => new(name, sky, surroundings, map =>
    {
        describe(map);
        map.FarIslands(Vector3.Zero, radius: 34, lowest: -1, highest: 3, count: 9);
        map.FarIslands(Vector3.Zero, radius: 60, lowest: 2, highest: 9, count: 9);
        // Uses the same spawn as the design, one unit higher, so moving the spawn moves the revive
        // point with it.
        map.Add(root => root.Child("Revive point", spawn + Vector3.Up).With(new SphereCollider { Radius = 0.3f, IsTrigger = true })
            .Add<PlayerCheckPoint>());
    })
    { Spawn = spawn, LavaLevel = LavaLevel };

    static Sky Daylight(uint zenith, uint middle, uint horizon) =>
        new() { Zenith = Color.Hex(zenith), Middle = Color.Hex(middle), Horizon = Color.Hex(horizon), Shade = Color.Hex(0x9C90D4) };

    /// <summary>A bot on each spot; they wander between the spots and one another.</summary>
    static void Riders(this MapSketch map, params (float X, float Z)[] spots) => map.Add(root =>
    {
        // The list starts with the fixed spots and gains each bot once it is placed. With seven
        // spots, the first call to PlaceDash gets seven targets and the last gets thirteen.
        List<Transform> targets = [.. spots.Select(spot => root.Child("Spot", new(spot.X, 0, spot.Z)).Transform)];
        // Loops over a snapshot, because the body adds to the list, and a List that changes while
        // it is enumerated throws.
        foreach (var spot in targets.ToArray())
        {
            // Facing the negated position turns the bot toward the origin, so a spot needs to lie
            // away from the origin to have a direction.
            var bot = Bots.PlaceDash(MapSketch.BotsOf(root), spot.Position, targets,
                yaw: Quaternion.Facing(-spot.Position).ToEuler().Y).GameObject;
            bot.Add(new FloatSkinLoader { parent = bot.Child("Hips", new(0, -0.4f, 0)).Transform });
            targets.Add(bot.Transform);
        }
    });

    /// <summary>
    /// Seven of the eight headings 45 degrees apart, from 225 round to 495, which is 135. The one
    /// left out is 180, the side where the player spawns, so no rider starts there.
    /// </summary>
    static (float, float)[] Ring(float radius) =>
        [.. Enumerable.Range(1, 7).Select(i => Footprint.Heading(180 + i * 45) * radius).Select(at => (at.X, at.Z))];

    static void Lido(MapSketch map)
    {
        Prop parasol = new(m =>
        {
            m.Cylinder(0.06f, 3, 0xFFFFFF).At(0, 1.5f, 0);
            m.Lathe([(1.9f, 2.4f), (1.1f, 3), (0, 3.3f)], 0xFF4F6B, degrees: 36).Around(5);
            // Each panel spans 36 degrees and is repeated every 72. Turning the second set by 36
            // fills the gaps of the first, giving ten stripes.
            m.Lathe([(1.9f, 2.4f), (1.1f, 3), (0, 3.3f)], 0xFFFAF0, degrees: 36).Turned(0, 36, 0).Around(5);
            m.Box(0.9f, 0.06f, 1.9f, 0x35B4FF).At(1, 0.03f, -0.4f);
        });
        map.Island(0, 0, 0, Footprint.Circle(17), new(Grounds.Masonry, Top: 0x7CE0FF, Edge: 0xFFFFFF, Wall: 0xFFF0DC, Stripe: 0xFF4F6B));
        map.PaintRing(Vector3.Zero, 2.9f, 0xFFFFFF, hole: 2.5f);
        map.PoolMosaic();
        // Resolves to the Bunting in DashDecor, since a match without params beats one that needs
        // an empty params array. Adding colors would switch the call to the one in Dressing, which
        // draws no poles.
        map.Bunting(new(-12, 2.4f, 2), new(-7, 2.4f, 9));
        map.Bunting(new(12, 2.4f, 2), new(7, 2.4f, 9));
        map.Spring(0, 0);
        map.Pusher(-5.4f, 5.4f);
        map.Pusher(5.4f, 5.4f);
        map.FloatPickup(-2.6f, -2.8f);
        map.GrowPickup(7, 1.2f);
        map.Riders(Ring(5.2f));

        map.IsOutOfReach = true;
        map.Island(-13, -0.6f, 13, Footprint.Circle(9)).With(parasol, 1, -1).With(map.Theme.Plants[0], -2, 2, 1.3f);
        map.Island(13, -0.6f, 14, Footprint.Circle(10)).With(parasol, -1.5f, -1).With(map.Theme.Plants[0], 2, 2, 1.4f);
        map.Island(0, -0.3f, 21, (12, 6)).With(Props.Flag(0x35B4FF), -4, 0, yaw: 0).With(parasol, 0, 0, 1.2f)
            .With(Props.Flag(0xFFD22E), 4, 0, yaw: 0);
    }

    static void CastleYard(MapSketch map)
    {
        var stone = new Theme(Grounds.Masonry, Top: 0xF0E2CC, Edge: 0xC8B4E0, Wall: 0xB4A4CC, Stripe: 0xE0384C);
        map.Island(0, 0, 0, (16, 16), stone with { Top = 0xD8D0F5 });
        map.RoyalCarpet();
        map.Beacons(10, 8, stone: 0xB4A4CC, bowl: 0xFFD22E);
        map.Beacons(4, 12, stone: 0xB4A4CC, bowl: 0xFFD22E);
        map.Thorns(-5.8f, 5.8f);
        map.Thorns(5.8f, 5.8f, period: 6);
        // The lane is fitted to the floor: it starts one unit from the launcher, at x = -9, and
        // its 17 units end at x = 8, the far edge of a floor 16 wide.
        map.Arrows(-10, 2, yaw: 90, lane: 17);
        map.FloatPickup(0, 0);
        map.GrowPickup(-6.8f, -1.6f);
        map.Riders(Ring(5));

        map.IsOutOfReach = true;
        map.Island(0, 2, 17, (22, 4), stone).WithBorder(Props.Flag(0xE0384C), 5, at => at.Z > 1);
        foreach (int side in (int[])[-1, 1])
        {
            var tower = map.Island(side * 13, 4.5f, 16, Footprint.Circle(6), stone).Top;
            // The cone is 5 tall and raised by half of that, so its base rests on the tower. Its
            // radius of 3.7 overhangs the tower, whose radius is 3.
            map.Scenery(tower, m => m.Cone(3.7f, 5, (0xC8283A, 0xFF6A55)).At(0, 2.5f, 0).Sides(10).Faceted());
        }
        // The lava sheet is 5.6 tall with its middle at -1.4, so it runs from 1.4 down to -4.2,
        // just under the lava's surface. At z = 14.8 and 1 deep, it straddles the wall's front
        // face at z = 15.
        map.Add(root => AddLavaGate(root.Child("Lava gate", new(0, -0.8f, 14.8f))));
    }

    /// <summary>
    /// The inner Add runs first and yields the renderer, so MoveMaterial drives the very renderer
    /// that sits on the gate.
    /// </summary>
    static void AddLavaGate(GameObject gate) => gate.Add(new MoveMaterial
    {
        render = gate.Add(
            new MeshRenderer(MeshBuilder.Build(m => m.Box(4, 5.6f, 1, Color.White, round: 0.4f).At(0, -0.6f, 0)), Liquid.Lava.Material)),
        delayTime = 16,
    });

    static void Doughnut(MapSketch map)
    {
        // Ten circles of radius 3.7, set 5.8 from the middle, overlap into a ring that reaches
        // from about 2.1 to 9.5 and leaves the hole open.
        for (int piece = 0; piece < 10; piece++)
        {
            // Each piece lies a hair lower than the last, so that their overlapping tops don't flicker.
            var at = Footprint.Heading(piece * 36) * 5.8f;
            map.Island(at.X, piece * -0.006f, at.Z, Footprint.Circle(7.4f));
        }
        map.PipedIcing();
        // An orbit of 3.1 keeps the bumper over the ring, outside the hole.
        map.Pusher(0, 0, orbit: 3.1f);
        map.Spring(-7.4f, -2.6f);
        map.Spring(7.4f, 2.6f, period: 4);
        map.FloatPickup(-3, -7.4f);
        map.FloatPickup(-7.4f, 2.8f, skin: 6);
        map.Riders(Ring(6));

        map.IsOutOfReach = true;
        foreach (var (index, plant) in map.Theme.Plants.Index())
        {
            // Fans the islands out behind the arena, 34 degrees apart. Four plants would land at
            // -51, -17, 17 and 51, which is even about the middle; another number shifts the fan
            // to one side.
            var at = Footprint.Heading(index * 34 - 51) * 19;
            map.Island(at.X, index % 2, at.Z, Footprint.Circle(6)).With(plant, 0, 0, 1.5f, yaw: 0);
        }
    }

    static void GunDeck(MapSketch map)
    {
        map.Island(0, 0, -0.5f, (19, 14), PirateHarbour.Hull with { Top = 0x5ECCC4 });
        map.CompassRose();
        map.Bunting(new(-13, 2.6f, 6), new(-7, 3.4f, 10));
        map.Bunting(new(13, 2.6f, 6), new(7, 3.4f, 10));
        map.Arrows(-11.5f, 2.5f, yaw: 90, lane: 20);
        // Mirrors the launcher opposite: its lane runs from x = 10.5 to -9.5, the far edge of the
        // deck. The longer period keeps the two from firing in step.
        map.Arrows(11.5f, -2, yaw: -90, lane: 20, period: 5);
        map.Spring(-7.2f, -5.2f);
        map.Spring(7.2f, 4.6f, period: 4);
        map.FloatPickup(0, 0.2f);
        map.GrowPickup(-8.2f, 4.8f);
        map.Riders((-4, -4.4f), (4, -4.4f), (-7, 0), (7, 0), (-5, 4.6f), (0, 4.8f), (4, 4.6f));

        map.IsOutOfReach = true;
        map.Island(0, 1, 14, (15, 6), PirateHarbour.Hull).With(Props.Barrel(), -6, -1).With(Props.Crate(), -4.6f, 1)
            .With(Props.Barrel(), 5.8f, 0);
        PirateHarbour.AddMast(map, new(0, -11.5f, 15));
        map.Island(-17, 0, 13, Footprint.Circle(8)).WithPlant();
        map.Island(17, 0, 12, Footprint.Circle(8)).WithPlant();
    }

    static void IceCross(MapSketch map)
    {
        var ice = new Theme(Grounds.Masonry, Top: 0xB4E4FF, Edge: 0xFFFFFF, Wall: 0x7CA4EC, Stripe: 0x4A5CD0);
        map.Island(0, 0, 0, (10, 20), ice);
        // The side pieces reach from 5 to 10 on either side, so they meet the middle piece edge to
        // edge and their tops don't overlap.
        map.Island(-7.5f, 0, 0, (5, 10), ice);
        map.Island(7.5f, 0, 0, (5, 10), ice);
        map.Snowflake();
        map.Beacons(8, 9, stone: 0x7CA4EC, bowl: 0x4A5CD0);
        map.Pusher(0, 0, orbit: 2);
        map.Thorns(0, 8);
        map.Spring(-8, 0);
        map.Spring(8, 0, period: 4);
        map.Arrows(-12, 3.6f, yaw: 90, lane: 21, period: 5);
        map.FloatPickup(-3, -8, skin: 7);
        map.GrowPickup(3, -8);
        map.Riders((-3.4f, -3.6f), (3.4f, -3.6f), (-5.4f, 0), (5.4f, 0), (-3, 5.5f), (0, 4.6f), (3, 5.5f));

        map.IsOutOfReach = true;
        var crystals = Props.Crystals(0x3AA0F5, 0xD8FAFF);
        map.Island(0, 0, 20, Footprint.Circle(10)).With(crystals, 0, 0, 3.4f).With(crystals, 3, -2, 1.4f);
        map.Island(-14, 0, 14, Footprint.Circle(8)).WithPlant().With(map.Theme.Plants[0], 1, -1, 1.3f);
        map.Island(14, 0, 14, Footprint.Circle(8)).WithPlant().With(crystals, -1, -1, 1.5f);
    }
}
