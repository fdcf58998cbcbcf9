using System.Globalization;

namespace Emberhop.Engine;

/// <summary>The device's local date and time, and the text that dates are stored as.</summary>
public static class Calendar
{
    public static DateTime Now => App.Options.Calendar.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    /// <summary>The general format of the current culture.</summary>
    public static string Format(DateTime moment) => moment.ToString(CultureInfo.CurrentCulture);

    /// <summary>Reads what <see cref="Format"/> wrote; null when the text is not a date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var moment) ? moment : null;
}
