/*
 * Holds what is left of a line and shortens it with each read, so the calls must follow the order
 * of the words. The typed readers build on Next, and End checks that nothing remains.
 */
using System.Globalization;

namespace Emberhop.Playtest;

/// <summary>Reads a script's line from left to right. What doesn't fit is a <see cref="FormatException"/>.</summary>
sealed class Words(string line)
{
    /// <summary>
    /// Kept without leading white space, so an empty string means that no words are left.
    /// </summary>
    string rest = line.Trim();

    /// <summary>The next word; one in double quotes may hold spaces.</summary>
    public string Next(string what)
    {
        if (rest == "") throw new FormatException($"{what} is missing.");
        bool quoted = false;
        // A quote flips the flag, and white space ends the word only while the flag is off: "Play
        // now"/Go is one word, returned as Play now/Go.
        int length = rest.TakeWhile(letter => (quoted ^= letter == '"') || !char.IsWhiteSpace(letter)).Count();
        if (quoted) throw new FormatException("A quote is not closed.");
        string word = rest[..length];
        rest = rest[length..].TrimStart();
        return word.Replace("\"", "");
    }

    /// <summary>Takes the next word if it is <paramref name="word"/>.</summary>
    public bool Take(string word)
    {
        if (rest.Split(' ', '\t')[0] != word) return false;
        Next(word);
        return true;
    }

    /// <summary>
    /// Unlike Next, keeps the quotes, which JSON needs.
    /// </summary>
    public string Rest(string what)
    {
        if (rest == "") throw new FormatException($"{what} is missing.");
        (string all, rest) = (rest, "");
        return all;
    }

    /// <summary>
    /// NaN and infinity fail the comparison with 1e6, so they are refused too.
    /// </summary>
    public double Number(string what) =>
        double.TryParse(Next(what), CultureInfo.InvariantCulture, out double number) && Math.Abs(number) < 1e6
            ? number
            : throw new FormatException($"{what} must be a number below a million.");

    public double Seconds() =>
        Number("SECONDS") is >= 0 and var seconds ? seconds : throw new FormatException("SECONDS can't be negative.");

    public bool OnOrOff() => Take("on") || (Take("off") ? false : throw new FormatException("\"on\" or \"off\" is missing."));

    public T Name<T>(string what) where T : struct, Enum => NameOf<T>(Next(what));

    /// <summary>
    /// Enum.TryParse also accepts numbers and comma-separated lists; the first test stops words
    /// that begin with a digit, and IsDefined stops values without a name of their own.
    /// </summary>
    public static T NameOf<T>(string word) where T : struct, Enum =>
        word is [not (>= '0' and <= '9'), ..] && Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is not a {typeof(T).Name}.");

    public void End()
    {
        if (rest != "") throw new FormatException($"\"{rest}\" is one word too many.");
    }
}
