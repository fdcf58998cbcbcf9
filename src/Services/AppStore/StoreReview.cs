namespace Emberhop.Services;

/// <summary>Leave to launch the review flow once.</summary>
public sealed class ReviewTicket
{
    internal ReviewTicket() { }

    internal bool IsUsed { get; set; }
}

/// <summary>The store's in-app review: request a ticket, then launch the flow with it.</summary>
public static class StoreReview
{
    const string Question = "We're glad you enjoy Emberhop.\nKeep your stars as a review?";

    public static StoreQuery<ReviewTicket> RequestFlow() => new(new ReviewTicket());

    /// <summary>Ends when the sheet closes, and does not tell what the player chose.</summary>
    public static StoreOperation LaunchFlow(ReviewTicket ticket)
    {
        var flow = new StoreOperation();
        var sheet = ticket.IsUsed ? null : ServiceSheet.Open(ServiceSheet.Review, "THANK YOU!", Question);
        ticket.IsUsed = true;
        if (sheet is null) flow.Finish(StoreError.Unknown);
        sheet?.Ask("Submit", "Not now", submitted =>
        {
            if (submitted) AnalyticsFile.Append("store", "review", new Dictionary<string, object>());
            flow.Finish();
        });
        return flow;
    }
}
