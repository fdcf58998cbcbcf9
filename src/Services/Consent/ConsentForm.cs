/*
 * Puts the ad-consent question on a sheet over the game and passes the player's answer to the
 * ConsentService that made the form, which stores it.
 */
namespace Emberhop.Services;

public sealed class ConsentForm
{
    const string Question =
        "Ads keep Emberhop free to play.\nMay we choose them to suit the way you play?\nThe game is the same either way.";

    readonly ConsentService service;

    internal ConsentForm(ConsentService service) => this.service = service;

    /// <summary>Asks the player; <paramref name="dismissed"/> gets an error message, or null.</summary>
    public void Show(Action<string?> dismissed)
    {
        var sheet = ServiceSheet.Open(ServiceSheet.Consent, "YOUR PRIVACY", Question);
        if (sheet is null) dismissed(ServiceSheet.MissingError);
        sheet?.Ask("Allow", "No thanks", agreed =>
        {
            // Recorded before the callback runs, so that the caller already finds the status
            // Obtained.
            service.Record(agreed);
            dismissed(null);
        });
    }
}
