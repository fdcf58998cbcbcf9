using System.Runtime.CompilerServices;

namespace Emberhop.Engine;

/// <summary>An awaitable <see cref="Wait"/>. The method never resumes if the owner is destroyed first.</summary>
public readonly struct WaitAwaiter(Component owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public WaitAwaiter GetAwaiter() => this;

    public void OnCompleted(Action continuation) => owner.After(wait, continuation);

    public void GetResult() { }
}
