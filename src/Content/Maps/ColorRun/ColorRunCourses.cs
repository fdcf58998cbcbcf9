namespace Emberhop.Content;

/// <summary>
/// ColorRun's courses, one for each level; later levels go round them again as the levels of the other minigames go round their
/// maps. They are all played under one map record, which lays out the course of the level being played.
/// </summary>
static class ColorRunCourses
{
    public static IReadOnlyList<SweetRun> All { get; } =
    [
        new(
            "Candy Causeway",
            Candy(0x2E9CF5, 0x7EDCFF, 0xFFD6EC, sun: 0xFFFAF0, shade: 0xB0A4DC),
            Syrups.Strawberry, CandyPeaks.Vanilla)
        {
            Gumballs = [(-3, 52), (3, 82), (0, 112)],
            Bubbles = [(3, 21), (-4, 39), (1, 63), (-2, 94)],
        },
        new(
            "Blueberry Bend",
            Candy(0x4A4ED8, 0xA48CF2, 0xFFC8DE, sun: 0xFFF0E4, shade: 0x9C8CE0, clouds: 0xF4E4FF),
            Syrups.Blueberry, CandyPeaks.Blueberry)
        {
            Rows = 46,
            Bend = row => 3.8f * MathF.Sin(row * MathF.Tau / 30),
            StartCake = CandyPeaks.Vanilla,
            Roadside = [CandyPeaks.Blueberry, CandyPeaks.Vanilla, CandyPeaks.Strawberry],
            Gumballs = [(0, 58), (-2, 100)],
            Bubbles = [(2, 24), (-2, 46), (0, 78), (2, 108)],
        },
        new(
            "Mint Narrows",
            Candy(0x1E9AE6, 0x86E8DC, 0xEEFFE2, sun: 0xFFFCEC, shade: 0x8CB8D8),
            Syrups.Mint, CandyPeaks.Mint)
        {
            Rows = 40,
            Width = 6,
            Narrows = [(10, 17, 3), (26, 32, 4)],
            StartCake = CandyPeaks.Strawberry,
            Roadside = [CandyPeaks.Mint, CandyPeaks.Strawberry, CandyPeaks.Vanilla],
            Gumballs = [(-4, 58), (4, 100)],
            Bubbles = [(4, 22), (0, 40), (0, 80), (-4, 96)],
        },
        new(
            "Caramel Crossing",
            Candy(0x3A64D8, 0xFFB27A, 0xFFE4A8, sun: 0xFFE8C4, shade: 0xB08CC4, clouds: 0xFFEAD4),
            Syrups.Caramel, CandyPeaks.Vanilla)
        {
            Rows = 34,
            Width = 7,
            WallSpeed = 2.1f,
            StartCake = CandyPeaks.Strawberry,
            Roadside = [CandyPeaks.Vanilla, CandyPeaks.Strawberry, CandyPeaks.Mint],
            Gumballs = [(-6, 40), (5, 62), (0, 84)],
            Bubbles = [(-7, 18), (6, 30), (0, 50), (-5, 72), (6, 90)],
            Rafts = [(1, 33), (-1, 44), (1, 75)],
        },
        new(
            "Licorice Zigzag",
            Candy(0x2A2070, 0x8A4CB4, 0xFFA8B8, sun: 0xFFE6F0, shade: 0x8A78D0, clouds: 0xF0D8F4, stars: 40),
            Syrups.Licorice, CandyPeaks.Strawberry)
        {
            Rows = 50,
            Width = 4,
            WallSpeed = 1.6f,
            Bend = row => 4.5f * Zigzag(row / 24f),
            StartCake = CandyPeaks.Blueberry,
            Roadside = [CandyPeaks.Strawberry, CandyPeaks.Blueberry],
            Gumballs = [(0, 100)],
            Bubbles = [(1.5f, 20), (-1.5f, 36), (1.5f, 68), (-1.5f, 104)],
        },
    ];

    /// <summary>A sky from top to horizon, seen far enough for a whole course.</summary>
    static Sky Candy(uint zenith, uint middle, uint horizon, uint sun, uint shade, uint clouds = 0xFFF3EC, int stars = 0) => new()
    {
        Zenith = Color.Hex(zenith),
        Middle = Color.Hex(middle),
        Horizon = Color.Hex(horizon),
        SunLight = Color.Hex(sun),
        Shade = Color.Hex(shade),
        CloudColor = Color.Hex(clouds),
        Stars = stars,
        FogStart = 60,
        FogEnd = 260,
    };

    /// <summary>The course of the ColorRun level being played.</summary>
    public static SweetRun Current => All[MapData.IdOfLevel(PlayerData.CurrentColorRunLevel, All.Count) - 1];

    /// <summary>
    /// The one record, with the first course's picture. Building a course gives the record that course's sky, before the match
    /// puts up the record's.
    /// </summary>
    public static Map ToMap()
    {
        var map = All[0].Design.ToMap(id: 1, checkpointsPerBot: 1);
        map.MapCheckPoint = new("ColorRun course", root =>
        {
            var course = Current;
            map.skyboxMat = course.Sky;
            course.Design.BuildOn(root);
        });
        return map;
    }

    /// <summary>Goes from 0 up to 1, down to -1 and back to 0 in each whole turn, in straight lines.</summary>
    static float Zigzag(float turns)
    {
        float phase = turns - MathF.Floor(turns);
        return phase < 0.25f ? phase * 4 : phase < 0.75f ? 2 - phase * 4 : phase * 4 - 4;
    }

    static class Syrups
    {
        public static Liquid Strawberry { get; } =
            new(Color.Hex(0xC81E78), Color.Hex(0xF2449A), Color.Hex(0xFF86A8), Color.Hex(0xFFDCB0));

        public static Liquid Blueberry { get; } =
            new(Color.Hex(0x3A2A9A), Color.Hex(0x6A4CE0), Color.Hex(0x9C86FF), Color.Hex(0xE0D6FF));

        public static Liquid Mint { get; } = new(Color.Hex(0x0E8A64), Color.Hex(0x22C48A), Color.Hex(0x7CF2C0), Color.Hex(0xE0FFF0));

        public static Liquid Caramel { get; } = new(Color.Hex(0xA0461A), Color.Hex(0xE07A22), Color.Hex(0xFFB04A), Color.Hex(0xFFE6B0));

        public static Liquid Licorice { get; } =
            new(Color.Hex(0x3A0A3A), Color.Hex(0x8A1A6A), Color.Hex(0xE04A9A), Color.Hex(0xFFB0E0));
    }
}
