namespace Orvex.Platform.Services.Ads;

/// <summary>The second header bidder. The app asks it for a bid and passes the answer to the mediation under the keys named here.</summary>
public interface IHeaderBidB
{
    const string ResponseKey = "header_bid_b_response";
    const string ErrorKey = "header_bid_b_error";

    void Initialize(string appId, string adNetwork, bool testing, bool logging);

    /// <summary>Asks for one bid. Disposing the result releases the request, which then never answers.</summary>
    IDisposable RequestBid(BidRequest request, Action<Bid> onBid, Action<AdError> onError);
}
