using Orvex.Platform.Web;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>Logs in with the device id, for a user id and both tokens.</summary>
internal sealed class AuthUserRequest : RequestBase
{
    protected override string RequestURL => ServerConst.GetFullUrl("auth/api/v1/tokens/provider/secret");

    protected override WebRequest CreateRequest() => Post(
        JsonParser.ToJson(new LoginBody(QVMConfig.QVM_DEVICE_ID, new EventConfig()), RequestJson.Default.LoginBody),
        (ServerConst.HEADER_PARAM_DEVICE_INFO, new DeviceInfoData().ToString()));

    protected override bool RequestSuccessCallBack(string response)
    {
        if (TokenResponse.Parse(response) is not { uid.Length: > 0, token.Length: > 0 } data)
        {
            return false;
        }

        Analytics.Guard(() => Outside.CloudAnalytics?.SetUserId(data.uid));
        QVMConfig.QVM_UID = data.uid;
        QVMConfig.QVM_UID_INT = data.uidInt;
        QVMConfig.QVM_UUID = IDHelper.GenUUID(data.uid);
        QVMConfig.QVM_NEW_USER = data.newUser;
        QVMConfig.USER_CREATED_TIMESTAMP = data.createdAtTimestamp.ToString();
        QVMConfig.QVM_AUTH_TOKEN = data.token;
        QVMConfig.FIREBASE_AUTH_TOKEN = data.firebaseToken ?? "";
        QVMConfig.QVM_AUTH_TOKEN_TIME = QVMConfig.QVM_FIREBASE_TOKEN_TIME = TimeUtil.GetCurrentTimeStampSecond();
        return true;
    }
}
