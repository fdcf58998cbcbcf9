namespace Oxlo;

/// <summary>Asks the store once a launch for a newer version, and starts the immediate update flow or else the flexible one.</summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    protected override void OnAwake() => GameObject.KeepAcrossScenes();

    protected override void OnFirstFrame() => StartRoutine(CheckForUpdate());

    IEnumerator<Wait> CheckForUpdate()
    {
        SdkLog.Info("==> Start check update");
        var query = StoreUpdates.RequestInfo();
        yield return query.Done;

        if (query.Error == StoreError.Unknown) SdkLog.Error("==> There is some errors on update");
        if (!query.IsSuccessful)
        {
            SdkLog.Info("==> There is no update for now!");
            yield break;
        }

        SdkLog.Info("==> Get update Info success");
        if (query.Result.Allows(UpdateKind.Immediate)) StartRoutine(UpdateImmediately(query.Result));
        else if (query.Result.Allows(UpdateKind.Flexible)) StartRoutine(UpdateInBackground(query.Result));
    }

    static IEnumerator<Wait> UpdateImmediately(UpdateInfo info)
    {
        SdkLog.Info("==> Start Immediate Update ");
        yield return StoreUpdates.Start(info, UpdateKind.Immediate).Done;
    }

    static IEnumerator<Wait> UpdateInBackground(UpdateInfo info)
    {
        SdkLog.Info("==> Start Flexible Update ");
        var update = StoreUpdates.Start(info, UpdateKind.Flexible);
        while (!update.IsDone)
        {
            SdkLog.Info(FormattableString.Invariant($"==> Flexible Update {update.Progress * 100}%"));
            yield return Wait.Frame;
        }
    }
}
