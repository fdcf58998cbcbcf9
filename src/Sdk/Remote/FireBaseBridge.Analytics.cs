using System.Globalization;
using System.Text.RegularExpressions;
using Calendar = Emberhop.Engine.Calendar;

namespace Oxlo;

// This half sends analytics. Events wait up to 360 s for the fetch, and are then sent anyway.
public sealed partial class FireBaseBridge
{
    DateTime _timePlay = Calendar.Now;
    long _timeStamp;
    int _current_level, _current_worldID;

    /// <summary>The running level; 0 when there is none.</summary>
    public int CurrentLevel => _current_level;

    public int CurrentWorldID => _current_worldID;

    [GeneratedRegex("[^0-9A-Za-z_+-]")]
    static partial Regex UnsafeCharacter { get; }

    /// <summary>Turns spaces into "_" and drops all else but letters, digits, "_", "+" and "-".</summary>
    public string Checker(string str) => UnsafeCharacter.Replace(str.Replace(' ', '_'), "");

    public void LogLevelStart(int levelID, int worldID = 0)
    {
        _timePlay = Calendar.Now;
        _timeStamp = App.Options.Calendar.GetUtcNow().ToUnixTimeSeconds();
        (_current_level, _current_worldID) = (levelID, worldID);
        LogLevelEvent("start",
        [
            new("level", levelID), new("world_id", worldID), new("time_stamp", _timeStamp), new("play_mode", PlayMode(levelID, worldID)),
        ]);
    }

    public void LogLevelEnd(int levelID, LevelState isWin, int worldID = 0)
    {
        LogLevelEvent("end",
        [
            new("level", levelID),
            new("status", isWin.ToString()),
            new("world_id", worldID),
            new("time_play", (float)(Calendar.Now - _timePlay).TotalSeconds),
            new("time_stamp", _timeStamp),
            new("success", isWin == LevelState.win ? "true" : "false"),
            new("play_mode", PlayMode(levelID, worldID)),
            new("error", levelID == CurrentLevel ? "none" : $"{levelID}_not_start!"),
        ]);
        (_current_level, _current_worldID) = (0, 0);
    }

    public void LogEventWithOneParam(string eventName)
    {
        SdkLog.Info($"==> LogEvent {eventName} <==");
        SendAsTexts(eventName, new Dictionary<string, object> { ["value"] = 1 });
    }

    /// <summary>Sends every entry as a text cleaned by <see cref="Checker"/>. An empty table sends nothing.</summary>
    public void LogEventWithParameterAsync(string event_name, IReadOnlyDictionary<string, object>? hash)
    {
        SdkLog.Info($" ==> call LogEventWithParameter {event_name}");
        SendAsTexts(event_name, hash);
    }

    /// <summary>Sends the parameters with their types. Any thread may call it.</summary>
    public void LogEventWithParameterAsync(string event_name, AnalyticsParameter[] hash)
    {
        if (isFetchDOne) Post();
        else EngineMainThread.wkr.AddJob(WaitThenPost);

        async void WaitThenPost()
        {
            if (!await WaitForFetch(LongLimitMs)) SdkLog.Error($"==>Logevent {event_name} fail, becuz time out! {CheckNetwork}");
            Post();
        }

        void Post()
        {
            SdkLog.Info($" ==> call LogEventWithParameter async {event_name} with {hash.Length} parameters");
            EngineMainThread.wkr.AddJob(() => AnalyticsService.LogEvent(event_name, hash));
        }
    }

    static string PlayMode(int level, int world) => $"{world}_{level}";

    void LogLevelEvent(string moment, AnalyticsParameter[] parameters)
    {
        try
        {
            LogEventWithParameterAsync($"level_{moment}", parameters);
        }
        catch (Exception)
        {
            SdkLog.Error($" ==> Error on log {moment} level!");
        }
    }

    async void SendAsTexts(string name, IReadOnlyDictionary<string, object>? table)
    {
        SdkLog.Info($" ==> call LogEventWithParameter async {name}");
        if (!await WaitForFetch(LongLimitMs)) SdkLog.Error($"==> Logevent {name} fail, becuz time out! {CheckNetwork}");
        if (table is not { Count: > 0 })
        {
            SdkLog.Error($" ==> call LogEventWithParameter but hash null or count = 0 {name}");
            return;
        }

        AnalyticsParameter[] parameters = [.. table.Select(entry => new AnalyticsParameter(Checker(entry.Key), CleanText(entry.Value)))];
        foreach (var parameter in parameters) SdkLog.Info($"==> LogEvent {name}- Key = {parameter.Name} -  Value ={parameter.Value} <==");
        AnalyticsService.LogEvent(name, parameters);
    }

    string CleanText(object value) => Checker(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
