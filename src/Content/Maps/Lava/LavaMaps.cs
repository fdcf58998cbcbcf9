namespace Emberhop.Content;

/// <summary>
/// The maps of LAVA. Each rises toward +z, from a start that stays dry for six seconds to a summit just above the lava's last level.
/// </summary>
static class LavaMaps
{
    public const float Start = 1, Summit = 17.2f;

    public static Vector3 Spawn => new(0, Start, 0);

    /// <summary>The air over the whole climb.</summary>
    public static Bounds Air => new(new(-18, 2, -4), new(18, 27, 62));

    public static IReadOnlyList<MapDesign> All { get; } =
        [WindmillMeadow.Design, SunTemple.Design, CandyPeaks.Design, FrostKeep.Design, PirateHarbour.Design];

    /// <summary>Lines up nine bots ahead of and beside a player who starts in the island's middle.</summary>
    public static Island WithStartingLine(this Island start) =>
        start.WithBots((-5, 0.5f), (-2.8f, 1), (2.8f, 1), (5, 0.5f), (-4.2f, 3.2f), (-1.6f, 3.6f), (1.6f, 3.6f), (4.2f, 3.2f), (-6, -1.8f));

    /// <summary>Marks the summit with a turning cup, and draws bots to it.</summary>
    public static Island AsSummit(this Island top)
    {
        foreach (float x in (float[])[-2, 0, 2]) top.Map.Checkpoint(top.Top + Vector3.Right * x);
        var cup = Props.Trophy();
        top.Map.Spin(new(m => m.Add(cup.Mesh).Scaled(0.6f)), top.Top + Vector3.Up * 3.5f, new(0, 70, 0));
        top.Map.Litter(top.Top + Vector3.Up * 0.04f, m =>
        {
            m.Disc(2.9f, 0xFFC22E, hole: 2.6f).Detail(1.5f).Glowing(0.4f);
            m.Slab(Outlines.Star(5, 2.2f, 1), 0.02f, 0xFFD23A).Glowing(0.3f);
        });
        return top;
    }
}
