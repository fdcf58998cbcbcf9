namespace Emberhop.Game;

/// <summary>A computer-controlled opponent.</summary>
public abstract class BaseBot : Component;
