namespace Emberhop.Services;

/// <summary>The two ad networks: <see cref="DirectNetwork"/> and <see cref="MediationNetwork"/>.</summary>
public enum AdPlatform { Direct, Mediation }

/// <summary>What the direct network paid for an impression, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1_000_000.0;
}

/// <summary>The mediation network's description of an ad; <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Format, string NetworkName, double Revenue);
