namespace Emberhop.Services;

/// <summary>A network's diagnostic sheet: its own state, then the settings that it serves ads by.</summary>
static class NetworkReport
{
    public static void Open(string title, IEnumerable<string> state, Action<string?>? closed = null)
    {
        var ads = StandIns.Settings.Ads;
        string serving =
            FormattableString.Invariant($"Fill: {ads.Fill}    Display failure: {ads.DisplayFailure}    Latency: {ads.Latency} s");
        var sheet = ServiceSheet.Open(ServiceSheet.Report, title, string.Join("\n", [.. state, serving]));
        if (sheet is null) closed?.Invoke(ServiceSheet.MissingError);
        else sheet.Ask("Close", null, _ => closed?.Invoke(null));
    }
}
