namespace Emberhop.Engine;

/// <summary>
/// A way out of a state: open once the state is <paramref name="After"/> seconds old, while <paramref name="When"/> holds.
/// </summary>
public sealed record Transition(string To, Func<Animator, bool>? When = null, float After = 0, float Fade = 0.1f);

/// <summary>A named clip. The first of its transitions that is open is taken.</summary>
public sealed record AnimatorState(string Name, Clip Clip, params Transition[] Transitions);

/// <summary>The states that any number of animators share. The first is the default.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    readonly Dictionary<string, AnimatorState> byName = states.ToDictionary(state => state.Name);

    public AnimatorState Default { get; } = states[0];

    /// <summary>States that a trigger of the same name enters, from any other.</summary>
    public string[] Triggers { get; init; } = [];

    /// <summary>The booleans that are true until they are set.</summary>
    public string[] InitiallyTrue { get; init; } = [];

    public AnimatorState this[string name] =>
        byName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".", nameof(name));
}
