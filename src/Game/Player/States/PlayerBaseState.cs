namespace Emberhop.Game;

/// <summary>One state of a character's state machine.</summary>
public abstract class PlayerBaseState<T>
{
    public abstract void EnterState(T character);

    /// <summary>The state's fixed step.</summary>
    public abstract void OnUpdate(T character);

    /// <summary>Just before a different state is entered.</summary>
    public virtual void ExitState(T character) { }
}
