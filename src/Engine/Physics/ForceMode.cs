namespace Emberhop.Engine;

public enum ForceMode
{
    /// <summary>Acts for this tick, and so not at all during a pause.</summary>
    Force,

    /// <summary>As <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}
