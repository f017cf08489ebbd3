/*
 * Plays the two steps of a review: Request hands out a ReviewRequest whose content depends on the
 * settings, and Launch accepts one only if its ReviewInfo has any text. Both report through
 * standIns.Answer.
 */
using Orvex.Platform.Services.Device;

namespace Orvex.LocalServices.Device;

/// <summary>An in-app review that thanks the player and sends nothing.</summary>
internal sealed class LocalReview(StandIns standIns) : IInAppReview
{
    public int Launches { get; private set; }

    public void Request(Action<ReviewRequest> onAnswer)
    {
        // Read once, so that the timing and the content of an answer agree even if the setting
        // changes in between.
        var behaviour = standIns.Settings.Review;
        standIns.Answer(behaviour, () => onAnswer(behaviour switch
        {
            ServiceBehaviour.Failing => new(ReviewError.StoreUnavailable),
            ServiceBehaviour.Empty => new(ReviewError.None),
            _ => new(ReviewError.None, "test-review"),
        }));
    }

    public void Launch(ReviewRequest request, Action<ReviewError> onFinished)
    {
        var isValid = request.ReviewInfo.Length > 0;
        if (isValid)
        {
            // Counted at once, before onFinished runs; a rejected request is not counted.
            Launches++;
            NativeToast.Show("Thank you! Test reviews are not sent.");
        }

        standIns.Answer(ServiceBehaviour.Normal, () => onFinished(isValid ? ReviewError.None : ReviewError.InvalidRequest));
    }
}
