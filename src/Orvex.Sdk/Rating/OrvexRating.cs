using System.Runtime.InteropServices;
using Orvex.Platform;
using Orvex.Platform.Services.Device;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Rating;

/// <summary>The two ways for a player to tell us what they think: the store's in-app review, and a feedback mail.</summary>
public sealed class OrvexRating : Singleton<OrvexRating>
{
    private bool _showLog;
    private bool _isOnRating;

    /// <summary>Whether the review flow writes to the log.</summary>
    public static bool ShowLog
    {
        get => Instance._showLog;
        set => Instance._showLog = value;
    }

    private static IInAppReview Review => Runtime.Current.Services.Get<IInAppReview>();

    /// <summary>Starts the review flow unless one is running. Its errors only end it.</summary>
    public void ShowRating()
    {
        if (!_isOnRating)
        {
            _isOnRating = true;
            Review.Request(OnReviewInfo);
        }
    }

    /// <summary>Opens the mail program. An empty subject or body gets a default.</summary>
    public void SetEmailFeedback(string email, string subject = "", string body = "")
    {
        var product = OrvexSettings.Instance?.ProductName;
        var escapedSubject = Uri.EscapeDataString(subject.OrElse($"Some suggestions for improving {product}"));
        var escapedBody = Uri.EscapeDataString(body.OrElse(DefaultBody(product)));
        var address = $"mailto:{email}?subject={escapedSubject}&body={escapedBody}";
        Log.Info($"Send Emailto: {address}");
        App.OpenUrl(address);
    }

    private static string DefaultBody(string? product) => string.Join(
        "\n\n",
        "Please Enter your message here\n\n",
        "________",
        "Please Do Not Modify This",
        $"Game: {product}",
        $"Model: {QVMConfig.QVM_MODEL}",
        $"OS: {RuntimeInformation.OSDescription}",
        $"UserId: {QVMConfig.QVM_UID}",
        $"Version: {App.Version}",
        "________");

    private void OnReviewInfo(ReviewRequest request)
    {
        if (request.Error == ReviewError.None)
        {
            Review.Launch(request, error => Finish("LaunchReview", error));
        }
        else
        {
            Finish("ReviewInfo", request.Error);
        }
    }

    private void Finish(string step, ReviewError error)
    {
        _isOnRating = false;
        if (!_showLog)
        {
            return;
        }

        if (error != ReviewError.None)
        {
            Log.Info($"{step} Error: {error}");
        }

        Log.Info($"Review flow ended: {error}");
    }
}
