namespace Oxlo;

static class Bidding
{
    public static BidRequest Video(string slot) => new(slot, new(320, 480), IsVideo: true);

    /// <summary>
    /// Asks for a bid, and hands the answer to the network for each unit before it starts that unit, also if the bid failed.
    /// </summary>
    public static void Before(Action<int> start, int[] units, List<string> unitIds, BidRequest request, MediatedAds told)
    {
        BidService.Current.Request(request, bid => StartWith("amazon_ad_response", bid), error => StartWith("amazon_ad_error", error));

        void StartWith(string key, object answer)
        {
            foreach (int ID in units)
            {
                told.SetExtra(unitIds[ID], key, answer);
                start(ID);
            }
        }
    }
}
