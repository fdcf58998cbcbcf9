namespace Emberhop.Content;

/// <summary>The arenas of ROCK. Each lies round the origin, about fills the square that meteors fall on, and ends at the lava.</summary>
static class RockMaps
{
    public static IReadOnlyList<MapDesign> All { get; } =
        [HarvestFarm.Design, MoonBase.Design, JungleRuins.Design, CrystalHollow.Design, Funfair.Design];

    public static (Vector3 Eye, Vector3 Target) View => (new(-13, 17, -31), new(0, 1, 4));

    /// <summary>Nine bots round the player, and the spots that they wander between, all on ground at height 0.</summary>
    public static void Populate(this MapSketch map, float botsAt, float spotsAt)
    {
        for (int bot = 0; bot < 9; bot++) map.Bot(Footprint.Heading(bot * 35 - 140) * botsAt, yaw: bot * 35 + 40);
        for (int spot = 0; spot < 12; spot++) map.Checkpoint(Footprint.Heading(spot * 30) * (spot % 3 == 0 ? spotsAt : spotsAt * 0.55f));
    }

    /// <summary>Paints a flat ring, or with no hole a disc, on the ground.</summary>
    public static void PaintRing(this MapSketch map, Vector3 at, float radius, uint color, float hole = 0) =>
        map.Ground(at + Vector3.Up * 0.035f, m => m.Disc(radius, color, hole).Sides(32));
}
