/*
 * Answers bid requests for both bidder interfaces out of one setting, and only logs their set-up
 * calls. RequestBid picks the callback, and PendingAnswer delivers it.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.LocalServices.Ads;

/// <summary>Both header bidders. The second offers the same small price for every slot.</summary>
internal sealed class TestBidders(StandIns standIns) : IHeaderBidA, IHeaderBidB
{
    private const double Price = 0.001;
    private const int NoBidCode = 3;

    public void SetApplicationInfo(string storeUrl) => Log.Info($"[TestAds] The first bidder knows the app as {storeUrl}");

    public void Initialize(string appId, string adNetwork, bool testing, bool logging) =>
        Log.Info($"[TestAds] The second bidder bids for {appId} in {adNetwork}");

    public IDisposable RequestBid(BidRequest request, Action<Bid> onBid, Action<AdError> onError)
    {
        // Read once, at the request, so a later change of the setting doesn't turn this bid into a
        // refusal. Empty and Failing both end in onError with code 3; the other behaviours lead to
        // a bid of 0.001.
        var behaviour = standIns.Settings.Bidders;
        return new PendingAnswer(standIns, behaviour, behaviour is ServiceBehaviour.Empty or ServiceBehaviour.Failing
            ? () => onError(new AdError(request.SlotId, NoBidCode, "No bid"))
            : () => onBid(new Bid(request.SlotId, Price)));
    }
}
