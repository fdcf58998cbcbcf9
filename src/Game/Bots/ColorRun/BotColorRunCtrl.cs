using Emberhop.Game;

namespace Quillon.LavaColorRun;

/// <summary>
/// The bot of ColorRun: each round it claims a step of the main colour and hurries there. It never attacks, and once thrown it
/// stays where it lands until the next round.
/// </summary>
public sealed class BotColorRunCtrl : BaseBot, ICheckGround
{
    /// <summary>The share of the round's remaining time in which a bot means to arrive.</summary>
    const float ShareOfRound = 1f / 3;

    readonly NavPath path = new();
    List<Transform> goalTrs = [];

    /// <summary>The step or the checkpoint that the bot is heading for.</summary>
    Transform? ZORVICtmp;

    IColorCourse Course =>
        field ??= FindInParents<IColorCourse>() ?? throw new InvalidOperationException($"{this} is not on a ColorRun map.");

    public override void SubscribeEvents()
    {
        base.SubscribeEvents();
        this.Listen(EventName.EVENT_UPDATE_COLOR, ReactToColor);
        this.Listen(EventName.EVENT_DISABLE_STEP, OnGroundTrigger);
    }

    /// <summary>The map tells its bots of each round's steps; they take no notice, and ask for one themselves.</summary>
    public void UpdateTarget(IReadOnlyList<Transform> mainColorSteps) { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        goalTrs = DrawCheckpoints();
    }

    protected override void OnReady() => agent.IsStopped = true;

    protected override void OnPlayBegun() => ReactToColor();

    protected override BoosterType GetBooosterSType() => (BoosterType)Chance.Range(1, 3);

    void ReactToColor() => AfterReal(Chance.Range(0.1f, 0.3f), ChooseStep);

    void ChooseStep()
    {
        if (!IsLive || isDead) return;
        BackToNav();
        ZORVICtmp = Course.ClaimStep(GameObject) ?? HeadForGoal();
        if (ZORVICtmp is null) return;

        agent.FindPath(ZORVICtmp.Position, path);
        if (path.Status != NavPathStatus.PathComplete)
        {
            ZORVICtmp = Course.ClaimStep(GameObject) ?? ZORVICtmp;
            return;
        }
        agent.SetDestination(ZORVICtmp.Position);
        Log.TraceError($"->>{agent.PathStatus}");
        Hurry(Transform.Position.DistanceTo(ZORVICtmp.Position));
    }

    Transform? HeadForGoal()
    {
        Log.Error("Can not find target!");
        if (goalTrs is not [var goal, ..]) return null;
        agent.SetDestination(goal.Position);
        return goal;
    }

    /// <summary>The speed is never lowered again.</summary>
    void Hurry(float distance)
    {
        if (Course.SecondsLeft > 0) agent.Speed = MathF.Max(agent.Speed, distance / (Course.SecondsLeft * ShareOfRound));
    }
}
