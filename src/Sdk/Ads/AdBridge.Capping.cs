namespace Oxlo;

// The capping clocks. A unit has none until SetCappingTime gives it one.
public sealed partial class AdBridge
{
    readonly DictCappingTime _cappingTimeCounts = [];
    readonly Dictionary<AD_TYPE, Dictionary<int, Func<float>>> _cappingTimes = [];

    /// <summary>The capping length of each unit in seconds, by format and unit index.</summary>
    public IReadOnlyDictionary<AD_TYPE, Dictionary<int, Func<float>>> CappingTimes => _cappingTimes;

    /// <summary>Caps a unit for a length asked anew at every check. <paramref name="isShowStart"/> spares the first show.</summary>
    public void SetCappingTime(Func<float> time, AD_TYPE adType = AD_TYPE.Inter, bool isShowStart = false, int ID = 0)
    {
        _cappingTimeCounts.TryAdd(adType, []);
        _cappingTimes.TryAdd(adType, []);
        _cappingTimeCounts[adType][ID] = isShowStart ? null : Calendar.Now;
        _cappingTimes[adType][ID] = time;
    }

    public void ResetCappingTime(int ID, AD_TYPE adType)
    {
        if (_cappingTimeCounts.TryGetValue(adType, out var clocks) && clocks.ContainsKey(ID)) clocks[ID] = Calendar.Now;
    }

    /// <summary>Restarts every clock of those formats.</summary>
    public void ResetCappingTime(params AD_TYPE[] adTypes)
    {
        foreach (var format in adTypes.Where(_cappingTimeCounts.ContainsKey))
        {
            foreach (int ID in _cappingTimeCounts[format].Keys.ToList()) ResetCappingTime(ID, format);
        }
    }

    public bool checkCappingTime(AD_TYPE adType = AD_TYPE.Inter) => checkCappingTime(out _, adType);

    /// <summary>Whether the unit's clock lets it be shown now. Banners and MRECs are never capped.</summary>
    public bool checkCappingTime(out float timeRemain, AD_TYPE adType = AD_TYPE.Inter, int ID = 0)
    {
        timeRemain = 0;
        if (adType is AD_TYPE.Banner or AD_TYPE.MRecs) return true;
        if (_cappingTimeCounts.GetValueOrDefault(adType)?.GetValueOrDefault(ID) is not { } started) return true;

        float elapsed = (float)(Calendar.Now - started).TotalSeconds;
        timeRemain = _cappingTimes[adType][ID]() - elapsed;
        SdkLog.Info(FormattableString.Invariant($"==> Check capping: time remain: {timeRemain} -- count time: {elapsed} "));
        return timeRemain <= 0;
    }
}
