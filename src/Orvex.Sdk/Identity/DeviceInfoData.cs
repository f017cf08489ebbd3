using Orvex.Platform;
using Orvex.Sdk.Device;

namespace Orvex.Sdk.Identity;

/// <summary>The device in one line, as the maker's server and analytics library expect it.</summary>
internal sealed class DeviceInfoData
{
    private readonly (string Name, string Value)[] _pairs;

    public DeviceInfoData()
    {
        DeviceUtil.GetDeviceInfo();
        _pairs =
        [
            ("appIdentifier", App.Id),
            ("appVersion", App.Version),
            ("deviceType", QVMConfig.GetDeviceType()),
            ("deviceCountry", QVMConfig.GetCountryCode()),
            ("appCountry", QVMConfig.GetCountryCode()),
            ("locale", QVMConfig.QVM_LOCALE),
            ("language", QVMConfig.QVM_LANGUAGE),
            ("timezone", QVMConfig.QVM_TIMEZONE),
            ("brand", QVMConfig.QVM_BRAND),
            ("model", QVMConfig.QVM_MODEL),
            ("androidId", QVMConfig.ANDROID_ID),
        ];
    }

    public override string ToString() => string.Join(';', _pairs.Select(pair => $"{pair.Name}={FitForHeader(pair.Value)}"));

    // The line travels as an HTTP header, and the device chooses its own names.
    private static string FitForHeader(string value) =>
        string.Concat(value.Select(character => character is < ' ' or > '~' or ';' ? '_' : character));
}
