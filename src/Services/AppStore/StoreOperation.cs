namespace Emberhop.Services;

public enum StoreError { NoError, Unknown, Unreachable, UserCanceled }

/// <summary>A request to the app store that ends in a later tick. A routine yields <see cref="Done"/>.</summary>
public class StoreOperation
{
    public bool IsDone { get; private set; }

    public StoreError Error { get; private set; }

    public bool IsSuccessful => IsDone && Error == StoreError.NoError;

    /// <summary>How much of a download has arrived, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    public Wait Done => Wait.Until(() => IsDone);

    internal void Finish(StoreError error = StoreError.NoError) => (IsDone, Error) = (true, error);
}

/// <summary>A request that the store answers with a <typeparamref name="T"/>, if it can be reached.</summary>
public sealed class StoreQuery<T> : StoreOperation where T : class
{
    readonly T answer;

    internal StoreQuery(T answer)
    {
        this.answer = answer;
        StandIns.Answer(() => Finish(Device.IsNetworkReachable ? StoreError.NoError : StoreError.Unreachable));
    }

    public T Result => IsSuccessful ? answer : throw new InvalidOperationException("The store has not given an answer.");
}
