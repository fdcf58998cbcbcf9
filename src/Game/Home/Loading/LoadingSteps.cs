namespace Emberhop.Game;

/// <summary>The rhythm of the loading screen: three timed steps, the last of which is not waited out.</summary>
public abstract class LoadingSteps : Component
{
    protected enum Step { First, Middle, Last }

    public void RunLoading() => StartRoutine(IERunLoading());

    protected override void OnFirstFrame() => After(Wait.Frame, RunLoading);

    protected abstract void Begin(Step step, float seconds);

    protected virtual void Finish() { }

    IEnumerator<Wait> IERunLoading()
    {
        Begin(Step.First, 0.2f);
        yield return Wait.Seconds(0.3);

        var (middleSeconds, lastSeconds) = AdsController.Instance.OpenGameCount == 0 ? (1, 2) : (2, 3);
        Begin(Step.Middle, middleSeconds);
        yield return Wait.Seconds(middleSeconds);

        Begin(Step.Last, lastSeconds);
        yield return Wait.Seconds(0.5);
        Finish();
    }
}
