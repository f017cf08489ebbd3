using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Tubix.Game.Foundation;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Asks the store to show its own review prompt. The game never learns whether the player rated.</summary>
internal sealed class StoreInAppReview : SingleMono<StoreInAppReview>
{
    public void OpenReview()
    {
        var review = Runtime.Current.Services.Get<IInAppReview>();
        review.Request(request =>
        {
            LogIfFailed(request.Error);
            if (request.Error == ReviewError.None)
            {
                review.Launch(request, LogIfFailed);
            }
        });
    }

    private static void LogIfFailed(ReviewError error)
    {
        if (error != ReviewError.None)
        {
            Debuger.Log($"requestFlowOperation:{error}");
        }
    }
}
