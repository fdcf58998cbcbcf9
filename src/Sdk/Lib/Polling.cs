namespace Oxlo;

static class Polling
{
    public static readonly Wait Interval = Wait.RealSeconds(0.1);

    /// <summary>Calls <paramref name="then"/> at once if the condition holds, or else at the first 100 ms poll at which it does.</summary>
    public static void When(this Component owner, Func<bool> condition, Action then)
    {
        if (condition()) then();
        else owner.After(Interval, () => owner.When(condition, then));
    }
}
