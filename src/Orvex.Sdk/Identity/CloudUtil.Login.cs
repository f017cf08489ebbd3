using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Identity.Requests;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity;

public static partial class CloudUtil
{
    private const float LOGIN_RETRY_INTERVAL = 10;
    private const float LOGIN_RETRY_MAX_TIME = 60;
    private const float AccessTokenRetrySeconds = 10;

    private static bool HasCredentials =>
        QVMConfig.QVM_UID.Length > 0 && QVMConfig.QVM_AUTH_TOKEN.Length > 0 && QVMConfig.FIREBASE_AUTH_TOKEN.Length > 0;

    /// <summary>Signs in to the cloud platform. With <paramref name="autoRetry"/> it never gives up, waiting 10, 20 … 60 s.</summary>
    public static void LoginCloudWithToken(string token, bool autoRetry, Action<bool, CloudUser?>? onComplete)
    {
        var auth = Outside.CloudAuth;
        if (auth?.CurrentUser is { } current)
        {
            Log.Info($"[Auth] Already signed in as {current.UserId}");
            onComplete?.Invoke(true, current);
            return;
        }

        var signInToken = token.OrElse(QVMConfig.FIREBASE_AUTH_TOKEN);
        if (signInToken.Length == 0 || !App.IsNetworkReachable)
        {
            RetryOrGiveUp();
            return;
        }

        auth?.SignInWithCustomToken(signInToken, answer =>
        {
            if (answer.Value is not { } user)
            {
                Log.Error($"[Auth] SignInWithCustomTokenAsync encountered an error: {answer.Error}");
                RetryOrGiveUp();
                return;
            }

            onComplete?.Invoke(true, user);
            Shared.RetryDelayTime = LOGIN_RETRY_INTERVAL;
            Analytics.SetSignUpMethod("google");
        });

        void RetryOrGiveUp()
        {
            if (autoRetry)
            {
                After(Math.Min(Shared.RetryDelayTime, LOGIN_RETRY_MAX_TIME), () => LoginCloudWithToken(token, autoRetry, onComplete));
                Shared.RetryDelayTime += LOGIN_RETRY_INTERVAL;
            }
            else
            {
                onComplete?.Invoke(false, null);
            }
        }
    }

    private static void VerifyAndAuthenticate()
    {
        if (HasCredentials)
        {
            Shared.OnMakerUid?.Invoke(true);
            RenewTokensAndSignIn();
            return;
        }

        Log.Info("no uid exists. Fetch uid form server");
        new AuthUserRequest().SetRetryTimes(RequestBase.Unlimited).SetSuccessCallBack(() =>
        {
            Shared.OnMakerUid?.Invoke(true);
            SignIn();
        }).Send();
    }

    private static void RenewTokensAndSignIn()
    {
        var now = Clock.UnixSeconds;
        if (now - QVMConfig.QVM_AUTH_TOKEN_TIME >= QVMConfig.TOKEN_VALID_TIME)
        {
            new RefreshTokenRequest().SetRetryTimes(RequestBase.Unlimited).SetRetryWaitSeconds(AccessTokenRetrySeconds).Send();
        }

        if (now - QVMConfig.QVM_FIREBASE_TOKEN_TIME >= QVMConfig.FIREBASE_TOKEN_VALID_TIME)
        {
            new RefreshCloudTokenRequest().SetRetryTimes(RequestBase.Unlimited).SetSuccessCallBack(SignIn).Send();
        }
        else
        {
            SignIn();
        }
    }

    private static void SignIn() => LoginCloudWithToken(QVMConfig.FIREBASE_AUTH_TOKEN, autoRetry: true, Shared.OnCloudLogin);

    private sealed partial class State
    {
        public float RetryDelayTime { get; set; } = LOGIN_RETRY_INTERVAL;
    }
}
