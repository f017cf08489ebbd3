using Orvex.Platform.Web;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Device;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>Tells the maker's server about the device, and whether and how to reach it with push messages.</summary>
internal sealed class DeviceInfoUploadRequest : RequestBase
{
    private bool _isPushEnabled = true;

    protected override string RequestURL => ServerConst.GetFullUrl("device/api/v1/devices");

    public DeviceInfoUploadRequest SetPushEnabled(bool enabled)
    {
        _isPushEnabled = enabled;
        return this;
    }

    protected override WebRequest CreateRequest()
    {
        DeviceUtil.GetDeviceInfo();
        var body = JsonParser.ToJson(new DeviceData { pushNotificationEnable = _isPushEnabled }, RequestJson.Default.DeviceData);
        return Post(body, (ServerConst.HEADER_PARAM_ACCESS_TOKEN, QVMConfig.QVM_AUTH_TOKEN));
    }
}
