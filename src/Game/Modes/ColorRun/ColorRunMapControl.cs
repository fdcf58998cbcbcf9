/*
 * Lays out the course for each round and answers the bots' search for a step. OnFirstFrame builds
 * the first round, after which the round clock's events drive the rest: EVENT_DISABLE_STEP removes
 * the wrong colours, and EVENT_UPDATE_COLOR starts a round with a new main colour and, from round
 * two, traps. Between a loss and a resume, endGame makes both handlers do nothing. Bots get their
 * targets in two ways: as the list that TellBots hands out, and one at a time through ClaimStep,
 * which searches the static allSteps.
 */
using Quillon.LavaColorRun;

namespace Emberhop.Game;

/// <summary>
/// The root of the ColorRun map: it colours the steps for each round, traps some, and takes away those of the wrong colour.
/// </summary>
public sealed class ColorRunMapControl : Component, IColorCourse
{
    const float LeastAdvance = 3, SearchRange = 100;
    const int MostTraps = 6;

    static readonly PerLaunch<Step[]> allSteps = new(() => []);

    /// <summary>The start barrier.</summary>
    public required GameObject Block;

    /// <summary>The rows, from the start to the goal.</summary>
    public required List<RowStepCtrl> steps;

    /// <summary>Always of the main colour.</summary>
    public required Step[] goalSteps;
    public List<BotColorRunCtrl> bots = [];

    List<Transform> mainColorSteps = [];
    ColorRun previousColor;
    int currentRound;
    bool endGame;

    /// <summary>From the goal back to the start.</summary>
    public static IReadOnlyList<Step> AllSteps => allSteps.Value;

    public ColorRun mainColor { get; private set; }

    float IColorCourse.SecondsLeft => ColorRunGUIManager.timeCount;

    /// <summary>A safe, unclaimed step ahead of the bot: the last in range, which in the order of the steps is a near one.</summary>
    public static Step? Nearest(Transform bot)
    {
        Step? found = null;
        foreach (var step in allSteps.Value)
        {
            var way = step.Transform.Position - bot.Position;
            // Steps less than 3 units ahead in z, beside the bot or behind it are passed over, so
            // that each claim takes the bot forward.
            if (!step.MainColor || step.BotTarget is not null || way.Z < LeastAdvance || step.isTraped) continue;
            // The first match counts at any distance, so a bot still gets a step when none is
            // within 100 units. Later matches replace it only from within that range.
            if (found is null || way.Length() < SearchRange) found = step;
        }
        return found;
    }

    Transform? IColorCourse.ClaimStep(GameObject bot)
    {
        var step = Nearest(bot.Transform);
        // The claim keeps other bots off the step until it is next coloured, which clears
        // BotTarget.
        step?.BotTarget = bot;
        return step?.Transform;
    }

    protected override void OnFirstFrame()
    {
        this.Listen(EventName.EVENT_UPDATE_COLOR, round => BeginRound(round.E_Int));
        this.Listen(EventName.EVENT_DISABLE_STEP, RemoveWrongSteps);
        this.Listen(EventName.EVENT_START_GAME, () => Block.SetActive(false));
        this.Listen(EventName.EVENT_LOSE_GAME, () => endGame = true);
        this.Listen(EventName.RESUME_MODE, () => endGame = false);

        ChooseMainColor();
        var shape = ShapeOfLevel();
        steps.ForEach(row => row.InitShape(shape));
        ColorSteps();
        // Needs ColorSteps to have run, since that is what fills each row's FixedSteps.
        mainColorSteps = [.. steps.SelectMany(row => row.FixedSteps).Select(step => step.Transform)];
        TellBots();
        AnnounceColor();

        // Nearest depends on this order. Rows (a1, a2) and (b1, b2) with the goal step g become g,
        // b2, b1, a2, a1.
        allSteps.Value = [.. steps.SelectMany(row => row.steps).Concat(goalSteps).Reverse()];
        // The list is static and would otherwise keep the destroyed steps after the map is gone.
        WhenDestroyed(() => allSteps.Value = []);
        Log.TraceError($"{AllSteps.Count}");
    }

    /// <summary>Drawn when a level is first played, and kept for its replays.</summary>
    static ShapeRun ShapeOfLevel()
    {
        int level = PlayerData.CurrentColorRunLevel;
        if (!PlayerData.HasShapeData) PlayerData.SaveCurrentLevelShape(level, (ShapeRun)Chance.Below((int)ShapeRun._TOTAL));
        return PlayerData.CurrentLevelShape(level);
    }

    void BeginRound(int round)
    {
        if (endGame) return;
        currentRound = round;
        // Must come before ColorSteps: a row finds its trapped step through fixedSteps, which
        // recolouring replaces, and the old trap would stay on show.
        steps.ForEach(row => row.DisableTrap());
        ChooseMainColor();
        steps.ForEach(row => row.EnableStep());
        ColorSteps();
        AnnounceColor();
        if (currentRound > 1) PlaceTraps();
        // Comes last because PlaceTraps replaces the list that the bots are given.
        TellBots();
    }

    void RemoveWrongSteps()
    {
        if (!endGame) steps.ForEach(row => row.DisableStep(mainColor));
    }

    /// <summary>
    /// The same colour never comes twice running: after colour 4, a draw of 4 becomes 3.
    /// previousColor starts at 0, so the first round never gets colour 0.
    /// </summary>
    void ChooseMainColor() => mainColor = previousColor = Step.DrawColor(except: previousColor);

    void ColorSteps()
    {
        steps.ForEach(row => row.RandomColor(mainColor));
        foreach (var step in goalSteps) step.SetColor(mainColor);
    }

    void AnnounceColor() => Bus.Raise(EventName.EVENT_UPDATE_PANEL, new(intValue: (int)mainColor));

    void TellBots() => bots.ForEach(bot => bot.UpdateTarget(mainColorSteps));

    void PlaceTraps()
    {
        List<RowStepCtrl> free = [.. steps];
        mainColorSteps = [];
        // Traps one to six different rows, or fewer when the rows run out.
        for (int left = Chance.Range(1, MostTraps + 1), last = 0; left > 0 && free.Count > 0; left--)
        {
            int index = Chance.Below(free.Count);
            // A draw right beside the last index is moved. With 10 rows free and last at 4, a draw
            // of 5 becomes 6; with last at 8, a draw of 9 is too near the end and becomes (10 - 8
            // + 1) / 2 = 1. Both indices count within the shrinking list.
            if (Math.Abs(index - last) == 1) index = index < free.Count - 2 ? index + 1 : (free.Count - last + 1) / 2;

            var row = free[index];
            row.SetTrap();
            row.EnableTrap();
            mainColorSteps.AddRange(row.AvailableSteps.Select(step => step.Transform));
            free.RemoveAt(index);
            last = index;
        }
    }
}
