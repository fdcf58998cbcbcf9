namespace Oxlo;

/// <summary>Runs the consent flow once a launch, and shows the form when consent is required. Any error ends the flow.</summary>
public sealed class GDPRScript : Component
{
    /// <summary>The hashed id of the one device that is always asked, wherever it is.</summary>
    public string testDeviceId = "00000000000000000000000000000000";

    ConsentForm? _consentForm;

    static ConsentService Consent => ConsentService.Current;

    protected override void OnWake() => GameObject.KeepAcrossScenes();

    protected override void OnFirstFrame() =>
        AfterReal(0.1, () =>
            Consent.Update(new(UnderAgeOfConsent: false, TreatTestDevicesAsEea: true, [testDeviceId]), OnConsentInfoUpdated));

    void OnConsentInfoUpdated(string? error)
    {
        if (error is not null) SdkLog.Error("==>GDPR OnConsentInfoUpdated Error: " + error);
        else if (Consent.IsFormAvailable)
        {
            SdkLog.Info("==>Call load consen");
            Consent.LoadForm(OnLoadConsentForm);
        }
    }

    void OnLoadConsentForm(ConsentForm? form, string? error)
    {
        _consentForm = form;
        if (_consentForm is null) SdkLog.Error("==>GDPR OnLoadConsentForm Error: " + error);
        else if (Consent.Status == ConsentStatus.Required) _consentForm.Show(OnShowForm);
    }

    static void OnShowForm(string? error)
    {
        if (error is not null) SdkLog.Error("==> GDPR OnShowForm Error: " + error);
    }
}
