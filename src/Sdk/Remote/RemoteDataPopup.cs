using System.Text;

namespace Oxlo;

/// <summary>The diagnostic popup that lists the remote values in its template's first label. The first button closes it.</summary>
public sealed class RemoteDataPopup
{
    public const string TemplateName = "FirebasePopUp";

    const int ValueGap = 23;

    readonly Overlay overlay = new(TemplateName);
    Label? text;

    /// <summary>False when the template is missing.</summary>
    internal bool Open()
    {
        if (overlay.Get() is not { } popup)
        {
            SdkLog.Error(" ==>FirebasePopUp missing  ");
            return false;
        }

        if (!text.Exists())
        {
            text = popup.FindInChildren<Label>();
            popup.FindInChildren<Button>()?.OnClick(popup, () => popup.SetActive(false));
        }
        popup.SetActive(true);
        return true;
    }

    internal void ShowWaiting(int millis) => text?.Text = $"<color=yellow>Fetching data! {millis}millis</color>";

    /// <summary><paramref name="service"/> is null while no fetch has ended.</summary>
    internal void ShowValues(Oxlo_Data config, RemoteConfigService? service)
    {
        var report = new StringBuilder();
        if (service is not null)
        {
            report.Append($"<color=green>App name: {service.AppName}</color>\n\n\n");
            report.Append($"<color=green>ThrottledEndTime: {service.ThrottledUntil}</color>\n\n\n");
        }
        report.Append($"<color=green>Facebook App ID:  {config.Facebook_AppID}</color>\n\n<color=yellow>Firebase Keys:</color>\n");
        foreach (var (key, value) in config.FirebaseRemoteDatas)
        {
            report.Append($"<color=red>{key}</color>:").Append(' ', ValueGap).Append($"{value}\n");
        }
        text?.Text = report.ToString();
    }
}
