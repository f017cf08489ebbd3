namespace Orvex.Platform.Services.Device;

/// <summary>The store's in-app review: first requested, then launched. The app never learns whether the player rated.</summary>
public interface IInAppReview
{
    void Request(Action<ReviewRequest> onAnswer);

    void Launch(ReviewRequest request, Action<ReviewError> onFinished);
}
