/*
 * Announces tokens and messages through events, while a direct token request answers its own
 * callback.
 */
namespace Orvex.Platform.Services.Cloud;

/// <summary>The cloud platform's push messages.</summary>
public interface ICloudMessaging
{
    event Action<string>? TokenReceived;

    event Action<string>? MessageReceived;

    void GetToken(Action<CloudAnswer<string>> onAnswer);
}
