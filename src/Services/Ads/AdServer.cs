namespace Emberhop.Services;

/// <summary>Where both networks get their ads, as the settings allow.</summary>
public static class AdServer
{
    static readonly PerLaunch<int> served = new();
    static readonly PerLaunch<Action<AdObject>?> requested = new();

    /// <summary>Hears every load as it starts.</summary>
    public static event Action<AdObject> Requested
    {
        add => requested.Value += value;
        remove => requested.Value -= value;
    }

    /// <summary>Answers after the latency, with an ad or else with an error.</summary>
    internal static void Request(AdObject requester, Action<HouseAd?, AdError?> answer)
    {
        requested.Value?.Invoke(requester);
        StandIns.Answer(() =>
        {
            var ads = Assets.Load<IReadOnlyList<HouseAd>>(HouseAd.Catalogue) ?? [];
            if (!Device.IsNetworkReachable) answer(null, AdError.NoNetwork);
            else if (ads.Count == 0 || !Happens(StandIns.Settings.Ads.Fill)) answer(null, AdError.NoFill);
            else answer(ads[served.Value++ % ads.Count], null);
        });
    }

    /// <summary>A certainty takes no draw, so that ads leave the game's chance alone unless the settings ask for failures.</summary>
    internal static bool Happens(double probability) => probability >= 1 || (probability > 0 && Chance.Of(probability));
}
