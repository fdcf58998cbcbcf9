using System.Globalization;
using System.Text.RegularExpressions;

namespace Oxlo;

/// <summary>One remote value. Reading it as a type that its text does not spell throws.</summary>
public readonly partial struct ZorvicConfigValue(string data, string key = "")
{
    public bool BooleanValue
    {
        get
        {
            if (booleanTruePattern.IsMatch(StringValue)) return true;
            if (booleanFalsePattern.IsMatch(StringValue)) return false;
            throw new FormatException($"ConfigValue '{StringValue}' is not a boolean value");
        }
    }

    public double DoubleValue => Convert.ToDouble(data, CultureInfo.InvariantCulture);

    public float FloatValue => (float)DoubleValue;

    public long LongValue => Convert.ToInt64(data, CultureInfo.InvariantCulture);

    public string StringValue => data ?? "";

    /// <summary>The key that the value was read under.</summary>
    public string Name => key ?? "";

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    static partial Regex booleanTruePattern { get; }

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    static partial Regex booleanFalsePattern { get; }
}
