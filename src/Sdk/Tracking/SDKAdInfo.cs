namespace Emberhop.Sdk;

/// <summary>A paid impression: <paramref name="value"/> is in currency units, <paramref name="location"/> is the placement.</summary>
public sealed record SDKAdInfo(string ad_format, double value, string location, string ad_network);
