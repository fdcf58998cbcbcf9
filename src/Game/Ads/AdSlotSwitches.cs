using Emberhop.Game;
using Emberhop.Services;
using Oxlo;

namespace Gameplay.PubscaleHelper;

/// <summary>Once the remote configuration has been fetched, shows or hides its ad slot by "InGame_ad_on_off".</summary>
public sealed class DisableIfNotUsePubscale : Component
{
    protected override void OnFirstFrame() => StartRoutine(FollowRemoteSwitch());

    IEnumerator<Wait> FollowRemoteSwitch()
    {
        var remote = FireBaseBridge.Instant;
        yield return Wait.Until(() => remote.isFetchDOne);
        remote.GetValueRemoteAsync(nameof(FirebaseKeys.InGame_ad_on_off), value => SetActive(value.IsOn), this);
        SetActive(false);
    }
}

/// <summary>Switches an ad slot on if the device has memory to spare.</summary>
public sealed class EnableIfEnoughRAM : Component
{
    const long NeededMegabytes = 5000;

    public GameObject? pubscaleItem;

    protected override void OnWake()
    {
        if (pubscaleItem is null) return;
        After(Wait.Frame, () =>
        {
            if (Device.Memory.TotalBytes / (1024 * 1024) > NeededMegabytes) pubscaleItem.SetActive(true);
        });
    }
}
