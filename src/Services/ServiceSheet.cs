namespace Emberhop.Services;

/// <summary>A dialog that a service puts over the game, made from the template with one of these names. It outlives scenes.</summary>
public sealed class ServiceSheet : Component
{
    public const string Consent = "Services/Consent";
    public const string Update = "Services/Update";
    public const string Review = "Services/Review";
    public const string Report = "Services/Report";

    internal const string MissingError = "The sheet's template is missing.";

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public required Button Accept { get; init; }

    public required Button Decline { get; init; }

    public required Slider Progress { get; init; }

    /// <summary>A sheet with neither buttons nor bar yet; null when there is no such template.</summary>
    internal static ServiceSheet? Open(string template, string title, string message)
    {
        if (Assets.Load<Template>(template)?.Spawn(StandIns.Host).Get<ServiceSheet>() is not { } sheet) return null;
        sheet.Title.Text = title;
        sheet.Message.Text = message;
        return sheet;
    }

    /// <summary>Offers one or two buttons; a press closes the sheet and tells whether it was the first.</summary>
    internal void Ask(string accept, string? decline, Action<bool> answered)
    {
        Offer(Accept, accept, true);
        if (decline is not null) Offer(Decline, decline, false);

        void Offer(Button button, string caption, bool answer)
        {
            button.FindInChildren<Label>()!.Text = caption;
            button.SetActive(true);
            button.OnClick(this, () =>
            {
                Close();
                answered(answer);
            });
        }
    }

    internal void ShowProgress(float progress)
    {
        Progress.SetActive(true);
        Progress.Value = progress;
    }

    internal void Close()
    {
        SetActive(false);
        GameObject.Destroy();
    }
}
