namespace Emberhop.Content;

/// <summary>One written note. Its start and length are in bars.</summary>
readonly record struct WrittenNote(string Symbol, double Start, double Length);

/// <summary>
/// Music as text: <c>"C5 . E5+G5 - | C6"</c>. The steps of a bar share its time evenly; <c>.</c> holds the step before, <c>-</c> is a
/// rest, and <c>+</c> joins notes that sound together.
/// </summary>
static class Notation
{
    public static string[] Bars(string line) => line.Split('|');

    public static string[] Steps(string bar) => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<WrittenNote> Read(string line) => Bars(line).SelectMany(ReadBar);

    static IEnumerable<WrittenNote> ReadBar(string bar, int number)
    {
        var steps = Steps(bar);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;
            double held = 1 + steps.Skip(i + 1).TakeWhile(step => step == ".").Count();
            foreach (string symbol in steps[i].Split('+')) yield return new(symbol, number + (double)i / steps.Length, held / steps.Length);
        }
    }
}
