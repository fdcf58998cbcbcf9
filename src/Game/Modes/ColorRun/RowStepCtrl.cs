namespace Emberhop.Game;

/// <summary>A row of steps across the course, of which one or two are safe in each round.</summary>
public sealed class RowStepCtrl : Component
{
    public required List<Step> steps;

    List<Step> fixedSteps = [], availableSteps = [];
    int trapIdx;

    /// <summary>The steps of this round's main colour.</summary>
    public IReadOnlyList<Step> FixedSteps => fixedSteps;

    public IReadOnlyList<Step> AvailableSteps => availableSteps;

    public void InitShape(ShapeRun shape) => steps.ForEach(step => step.InitShape(shape));

    public void RandomColor(ColorRun mainColor)
    {
        List<Step> others = [.. steps];
        availableSteps = fixedSteps = [];
        for (int left = Chance.Range(1, 3); left > 0 && others.Count > 0; left--)
        {
            var step = Chance.Pick(others);
            step.SetColor(mainColor);
            fixedSteps.Add(step);
            others.Remove(step);
        }
        others.ForEach(step => step.RandomColor(mainColor));
    }

    public void EnableStep() => steps.ForEach(step => step.EnableShape());

    public void DisableStep(ColorRun mainColor)
    {
        foreach (var step in steps.Where(step => step.CurrentColor != mainColor)) step.DisableShape();
    }

    /// <summary>Chooses the safe step that <see cref="EnableTrap"/> will spoil.</summary>
    public void SetTrap()
    {
        trapIdx = Chance.Below(fixedSteps.Count);
        fixedSteps[trapIdx].SetTrap(true);
    }

    public void EnableTrap()
    {
        fixedSteps[trapIdx].EnableTrap();
        availableSteps = [.. fixedSteps];
    }

    public void DisableTrap() => fixedSteps.ForEach(step => step.DisableTrap());
}
