namespace Oxlo;

/// <summary>Hears an ad event. As a rule <paramref name="datas"/> is [unit id, payload, placement].</summary>
public delegate void AdEventHandler(AD_NETWORK network, object?[] datas);

/// <summary>The handlers of one format's events.</summary>
public sealed class VadtEventCallback
{
    public readonly Dictionary<AdUnitEvent, AdEventHandler?> Event = [];
}

/// <summary>The ad-event table, shared by the front door and every network module.</summary>
public sealed class DictUnitCallback : Dictionary<AD_TYPE, VadtEventCallback>
{
    /// <summary>Removes every subscriber of those events, for all formats.</summary>
    internal void Unsubscribe(IEnumerable<AdUnitEvent> adEvents)
    {
        foreach (var adEvent in adEvents)
        {
            foreach (var format in Values) format.Event[adEvent] = null;
        }
    }
}

public sealed class DictionAdUnit : Dictionary<AD_TYPE, ListAdUnitData>;

public sealed class DictRemoteData : Dictionary<string, string>;

public sealed class DictFirebaseRemote : Dictionary<string, string>;

public sealed class DictAdInitModule : OrderedDictionary<AD_NETWORK, Init_>;

public sealed class DictUnitModule : OrderedDictionary<AD_TYPE, AdUnitModule>;

/// <summary>When each unit's capping clock last started; null while it has not.</summary>
public sealed class DictCappingTime : Dictionary<AD_TYPE, Dictionary<int, DateTime?>>;
