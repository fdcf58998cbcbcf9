namespace Oxlo;

/// <summary>The asset names of the fake ads' views. Each draws on a canvas of its own, and its first label takes the description.</summary>
public static class FakeTemplate
{
    public const string Aoa = "AD/Aoa";
    public const string Banner = "AD/Banner";
    public const string Interstitial = "AD/Interstitial";
    public const string Mrecs = "AD/Mrecs";
    public const string Rewarded = "AD/Rewarded";
}
