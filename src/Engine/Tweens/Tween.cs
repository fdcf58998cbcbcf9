namespace Emberhop.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// Moves a value over game time, out-quad unless told otherwise. It reads its start value when it begins to move, after any
/// delay, and runs on while its object is inactive.
/// </summary>
public abstract class Tween : Scheduled
{
    public const int Forever = -1;

    readonly float duration;
    Ease ease = Engine.Ease.OutQuad;
    int loops = 1;
    LoopType loopType;
    bool realTime;
    bool begun;
    double elapsed;
    Action? stepped;
    Action? completed;

    private protected Tween(SceneItem owner, float duration) : base(owner) => this.duration = duration;

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>; each way of a yoyo counts as one.</summary>
    public Tween Loop(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    /// <summary>Runs on during a pause.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Called after each change of the value.</summary>
    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Called when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    internal override void Advance()
    {
        const double rounding = 1e-4;
        float delta = realTime ? Time.Step : Time.Delta;
        if (delta == 0 || (elapsed += delta) < rounding) return;
        if (!begun) Begin();
        begun = true;

        bool done = duration <= 0 || (loops != Forever && elapsed >= (double)duration * loops - rounding);
        int round = done ? Math.Max(loops, 1) - 1 : (int)(elapsed / duration);
        float t = done ? 1 : (float)(elapsed / duration - round);
        Apply(ease.At(loopType == LoopType.Yoyo && round % 2 == 1 ? 1 - t : t));
        stepped?.Invoke();

        if (!done || !IsRunning) return;
        Stop();
        completed?.Invoke();
    }
}

sealed class Tween<T>(SceneItem owner, Func<T> read, T end, float duration, Func<T, T, float, T> mix, Action<T> write)
    : Tween(owner, duration)
{
    T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) => write(progress == 1 ? end : mix(start, end, progress));
}
