using Orvex.Platform;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>Renews the token that signs the player in to the cloud platform.</summary>
internal sealed class RefreshCloudTokenRequest : RenewalRequest
{
    protected override string RequestURL => ServerConst.GetFullUrl("auth/api/v1/renewals/firebase");

    protected override bool RequestSuccessCallBack(string response)
    {
        if (TokenResponse.Parse(response)?.firebaseToken is not { Length: > 0 } token)
        {
            return false;
        }

        Log.Info($"[{TAG}] Cloud token renewed for app {QVMConfig.QVM_X_APP_ID}, uid {QVMConfig.QVM_UID}");
        QVMConfig.FIREBASE_AUTH_TOKEN = token;
        QVMConfig.QVM_FIREBASE_TOKEN_TIME = TimeUtil.GetCurrentTimeStampSecond();
        return true;
    }
}
