using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>Renews the access token of the maker's server.</summary>
internal sealed class RefreshTokenRequest : RenewalRequest
{
    protected override string RequestURL => ServerConst.GetFullUrl("auth/api/v1/renewals/token");

    protected override bool RequestSuccessCallBack(string response)
    {
        if (TokenResponse.Parse(response)?.token is not { Length: > 0 } token)
        {
            return false;
        }

        QVMConfig.QVM_AUTH_TOKEN = token;
        QVMConfig.QVM_AUTH_TOKEN_TIME = TimeUtil.GetCurrentTimeStampSecond();
        return true;
    }
}
