namespace Emberhop.Services;

public sealed record UpdateInfo(UpdateKind Offered)
{
    public bool IsAvailable => Offered != UpdateKind.None;

    /// <summary>An update that may interrupt the player may also be taken in the background.</summary>
    public bool Allows(UpdateKind kind) => IsAvailable && (kind == Offered || kind == UpdateKind.Flexible);
}

/// <summary>The store's in-app updates. The download is only acted out: no file changes.</summary>
public static class StoreUpdates
{
    const float DownloadSeconds = 3;

    public static StoreQuery<UpdateInfo> RequestInfo() => new(new UpdateInfo(StandIns.Settings.Update));

    /// <summary>Asks the player and then downloads: behind a progress bar if immediate, in the background if flexible.</summary>
    public static StoreOperation Start(UpdateInfo info, UpdateKind kind)
    {
        var update = new StoreOperation();
        string hint = kind == UpdateKind.Immediate ? "It only takes a moment." : "You can play while it downloads.";
        var sheet = info.Allows(kind) ? OpenSheet("NEW VERSION", $"An update for Emberhop is ready.\n{hint}") : null;
        if (sheet is null) update.Finish(StoreError.Unknown);
        sheet?.Ask("Update", "Not now", accepted =>
        {
            if (!accepted) update.Finish(StoreError.UserCanceled);
            else Download(update, kind == UpdateKind.Immediate ? OpenSheet("UPDATING", "Downloading the new version...") : null);
        });
        return update;
    }

    static ServiceSheet? OpenSheet(string title, string message) => ServiceSheet.Open(ServiceSheet.Update, title, message);

    static void Download(StoreOperation update, ServiceSheet? sheet)
    {
        sheet?.ShowProgress(0);
        StandIns.Host.Animate(0, 1, DownloadSeconds, Advance).Ease(Ease.Linear).InRealTime().Then(() =>
        {
            sheet?.Close();
            update.Finish();
        });

        void Advance(float progress)
        {
            update.Progress = progress;
            sheet?.ShowProgress(progress);
        }
    }
}
