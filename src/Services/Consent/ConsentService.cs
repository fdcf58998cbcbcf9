namespace Emberhop.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <param name="TreatTestDevicesAsEea">Makes consent required on the devices listed in <paramref name="TestDeviceIds"/>.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, bool TreatTestDevicesAsEea, IReadOnlyList<string> TestDeviceIds);

/// <summary>Knows whether the player must be asked about personalised ads. An answer is stored, and not asked for again.</summary>
public sealed class ConsentService
{
    /// <summary>What this machine is called in a list of test devices.</summary>
    public const string DeviceId = "DE5C70B0000000000000000000000001";

    const string AnswerKey = "AdConsent";
    const string Unreachable = "The network is not reachable.";

    static readonly PerLaunch<ConsentService> current = new(() => new());

    public static ConsentService Current => current.Value;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>Refreshes <see cref="Status"/>; <paramref name="done"/> gets an error message, or null.</summary>
    public void Update(ConsentRequest request, Action<string?> done) => StandIns.Answer(() =>
    {
        if (Device.IsNetworkReachable) Status = StatusFor(request);
        done(Device.IsNetworkReachable ? null : Unreachable);
    });

    /// <summary>Answers with either the form or an error message.</summary>
    public void LoadForm(Action<ConsentForm?, string?> done) => StandIns.Answer(() =>
    {
        if (IsFormAvailable) done(new ConsentForm(this), null);
        else done(null, "No consent form is available.");
    });

    internal void Record(bool agreed)
    {
        Store.SetInt(AnswerKey, agreed ? 1 : 0);
        Status = ConsentStatus.Obtained;
    }

    static ConsentStatus StatusFor(ConsentRequest request)
    {
        bool applies = StandIns.Settings.ConsentRequired || (request.TreatTestDevicesAsEea && request.TestDeviceIds.Contains(DeviceId));
        if (!applies || request.UnderAgeOfConsent) return ConsentStatus.NotRequired;
        return Store.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
