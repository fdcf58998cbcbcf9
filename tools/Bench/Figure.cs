namespace Emberhop.Bench;

/// <summary>Something measured, and the most that it may be.</summary>
readonly record struct Figure(string Name, double Measured, double Target, string Unit)
{
    public bool IsMet => Measured <= Target;

    public string Row =>
        FormattableString.Invariant($"| {Name} | {Measured:0.###} {Unit} | {Target:0.###} {Unit}{(IsMet ? "" : ", MISSED")} |");
}
