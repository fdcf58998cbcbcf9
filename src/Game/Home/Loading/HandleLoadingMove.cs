namespace Emberhop.Game;

/// <summary>Moves a handle along the loading bar.</summary>
public sealed class HandleLoadingMove : LoadingSteps
{
    public required UiRect handleTrs;

    protected override void Begin(Step step, float seconds) =>
        handleTrs.SlideXTo(step switch { Step.First => -270, Step.Middle => 200, _ => 480 }, seconds);
}
