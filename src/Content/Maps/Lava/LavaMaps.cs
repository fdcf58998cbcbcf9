namespace Emberhop.Content;

/// <summary>The maps of LAVA. Each rises toward +z, from 0 to a summit just above the lava's last level.</summary>
static class LavaMaps
{
    public const float Summit = 17.2f;

    public static IReadOnlyList<MapDesign> All { get; } =
        [WindmillMeadow.Design, SunTemple.Design, CandyPeaks.Design, FrostKeep.Design, PirateHarbour.Design];

    /// <summary>Lines up nine bots ahead of and beside a player who starts in the island's middle.</summary>
    public static Island WithStartingLine(this Island start) =>
        start.WithBots((-5, 0.5f), (-2.8f, 1), (2.8f, 1), (5, 0.5f), (-4.2f, 3.2f), (-1.6f, 3.6f), (1.6f, 3.6f), (4.2f, 3.2f), (-6, -1.8f));

    /// <summary>Marks the summit with a turning cup, and draws bots to it.</summary>
    public static Island AsSummit(this Island top)
    {
        foreach (float x in (float[])[-2, 0, 2]) top.Map.Checkpoint(top.Top + Vector3.Right * x);
        top.Map.Spin(Props.Trophy(), top.Top + Vector3.Up * 4.2f, new(0, 70, 0));
        return top;
    }
}
