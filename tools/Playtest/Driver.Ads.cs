using Emberhop.Services;
using Oxlo;

namespace Emberhop.Playtest;

// The full-screen ads, of the networks and of the fallback alike.
public sealed partial class Driver
{
    /// <summary>An ad that the last command asked for may take this long to appear.</summary>
    const double AdPatience = 2;

    static FullScreenFake? FakeOnScreen => Scenes.FindAll<FullScreenFake>().FirstOrDefault(fake => fake.IsUnitShowed);

    public void UntilAd(double within = Patience) => Until(() => FullScreenAdView.Current is not null || FakeOnScreen is not null, within);

    /// <summary>Sits through the ad, earning its reward if it has one, and closes it.</summary>
    public void WatchAd()
    {
        UntilAd(AdPatience);
        if (FullScreenAdView.Current is { } ad) Until(() => ad.IsOver);
        else if (FakeOnScreen is AdUnitmoduleReward_Base fake) TapWhenReachable(fake.FindAllInChildren<Button>()[1]);
        SkipAd();
    }

    /// <summary>Closes the ad as early as it allows.</summary>
    public void SkipAd()
    {
        UntilAd(AdPatience);
        TapWhenReachable(FullScreenAdView.Current?.Close ?? FakeOnScreen!.FindInChildren<Button>()!);
    }

    void TapWhenReachable(Button button)
    {
        Until(() => Ui.CanPress(button));
        Tap(button);
    }
}
