namespace Orvex.Platform.Services.Ads;

/// <summary>The first header bidder. Its bids reach the mediation through an adapter, which reads the parameters named here.</summary>
public interface IHeaderBidA
{
    const string TimeoutKey = "header_bid_a_timeout";
    const string TestAdsKey = "header_bid_a_test_ads";
    const string DebugModeKey = "header_bid_a_debug_mode";

    void SetApplicationInfo(string storeUrl);
}
