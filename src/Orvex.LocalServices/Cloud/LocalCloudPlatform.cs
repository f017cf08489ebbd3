/*
 * Plays four cloud services in one object, each request following its own entry in the settings.
 * Requests are answered through StandIns, directly or by AnswerWith. DeliverMessage and
 * DeliverLink work the other way: they raise the events at once, whatever the settings say.
 */
using Orvex.LocalServices.Maker;
using Orvex.Platform.Services.Cloud;

namespace Orvex.LocalServices.Cloud;

/// <summary>Stands in for the cloud platform's dependency check, sign-in, push messages and dynamic links.</summary>
public sealed class LocalCloudPlatform : ICloudPlatform, ICloudAuth, ICloudMessaging, IDynamicLinks
{
    private readonly StandIns _standIns;

    internal LocalCloudPlatform(StandIns standIns) => _standIns = standIns;

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public event EventHandler<DynamicLinkEventArgs>? LinkReceived;

    public CloudUser? CurrentUser { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked)
    {
        var behaviour = _standIns.Settings.Cloud;
        // Normal and Slow alone count as available; Empty and Failing both report Unavailable.
        var isAvailable = behaviour is ServiceBehaviour.Normal or ServiceBehaviour.Slow;
        _standIns.Answer(behaviour, () => onChecked(isAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable));
    }

    public void SignInWithCustomToken(string token, Action<CloudAnswer<CloudUser>> onAnswer) =>
        _standIns.AnswerWith(_standIns.Settings.SignIn, () => CurrentUser = new CloudUser(LocalMakerServer.UserOf(token)), onAnswer);

    public void GetToken(Action<CloudAnswer<string>> onAnswer) =>
        _standIns.AnswerWith(_standIns.Settings.PushToken, IssuePushToken, onAnswer);

    /// <summary>Acts as if a push message had arrived.</summary>
    public void DeliverMessage(string message) => MessageReceived?.Invoke(message);

    /// <summary>Acts as if the player had followed a link to the app.</summary>
    public void DeliverLink(Uri url) => LinkReceived?.Invoke(this, new DynamicLinkEventArgs(url));

    private string IssuePushToken()
    {
        var token = $"local-push-{LocalIds.For("push")}";
        // Raised before GetToken's own callback gets the token, and again for each request that
        // succeeds.
        TokenReceived?.Invoke(token);
        return token;
    }
}
