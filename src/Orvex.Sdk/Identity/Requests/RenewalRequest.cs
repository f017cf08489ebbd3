using Orvex.Platform.Web;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>A request for a fresh token. It has no body: the user id and the access token say who is asking.</summary>
internal abstract class RenewalRequest : RequestBase
{
    protected override WebRequest CreateRequest() =>
        Post("", (ServerConst.HEADER_PARAM_UID, QVMConfig.QVM_UID), (ServerConst.HEADER_PARAM_ACCESS_TOKEN, QVMConfig.QVM_AUTH_TOKEN));
}
