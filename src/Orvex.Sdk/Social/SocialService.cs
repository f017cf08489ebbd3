/*
 * Forwards events and purchases to the platform's social SDK once that SDK reports itself
 * initialised. StartService has to come first: it starts the SDK and configures it in the
 * completion callback. Until then the static log methods write an error and drop the call.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Social;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Social;

/// <summary>Starts the social network's SDK and logs events and purchases to it.</summary>
public sealed class SocialService : MonoSingleton<SocialService>
{
    private bool _isInitOnce;

    public static void LogEvent(string name, double? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        StartedSdk()?.LogEvent(name, valueToSum, parameters);

    public static void LogPurchase(double amount, string currency, IReadOnlyDictionary<string, object>? parameters = null) =>
        StartedSdk()?.LogPurchase(amount, currency, parameters);

    public void StartService(Action? onInitComplete)
    {
        // On a second call, or with no social SDK, onInitComplete is not invoked.
        if (_isInitOnce || Outside.Social is not { } sdk)
        {
            return;
        }

        // Set before Start, so a call that arrives while the SDK is still starting is ignored too.
        _isInitOnce = true;
        sdk.Start(() =>
        {
            sdk.ActivateApp();
            sdk.SetAdvertiserIdCollectionEnabled(true);
            sdk.SetAutoLogEventsEnabled(false);
            onInitComplete?.Invoke();
        });
    }

    private static ISocialSdk? StartedSdk()
    {
        if (Outside.Social is { IsInitialized: true } sdk)
        {
            return sdk;
        }

        Log.Error("[Social] The social SDK is not initialised. Call <SocialService.StartService> first.");
        return null;
    }
}
