using Orvex.Platform;
using Orvex.Platform.Services.Native;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity;

// What describes the app and the device. None of it is stored; the device library fills the blanks in at each launch.
public static partial class QVMConfig
{
    private const string NotOnAndroid = "no_support_for_android";

    public static string QVM_APP_PACKAGE_NAME => App.Id;

    public static string QVM_APP_VERSION => App.Version;

    public static string QVM_IOS_APP_GROUP => $"group.{App.Id}";

    public static string IDFA => NotOnAndroid;

    public static string IDFV => NotOnAndroid;

    public static string ANDROID_ID => (Shared.AndroidId ??= ReadAndroidId()).OrElse(OrvexSDK.NotSet);

    public static string QVM_BRAND
    {
        get => Shared.Brand;
        set => Shared.Brand = value;
    }

    public static string QVM_LANGUAGE
    {
        get => Shared.Language;
        set => Shared.Language = value;
    }

    public static string QVM_MODEL
    {
        get => Shared.Model;
        set => Shared.Model = value;
    }

    public static string QVM_TIMEZONE
    {
        get => Shared.TimeZone;
        set => Shared.TimeZone = value;
    }

    public static string QVM_LOCALE
    {
        get => Shared.Locale;
        set => Shared.Locale = value;
    }

    public static string QVM_COUNTRY_CODE
    {
        get => Shared.CountryCode.OrElse(App.Region);
        set => Shared.CountryCode = value;
    }

    public static string GetCountryCode() => QVM_COUNTRY_CODE.ToUpperInvariant();

    public static string GetDeviceType() => "android";

    private static string? ReadAndroidId()
    {
        try
        {
            return Outside.Native?.Call(NativeClasses.SecureSettings, "getString", "android_id") as string;
        }
        catch (Exception exception)
        {
            Log.Error($"{OrvexSDK.Tag} Can't read the Android id: {exception.Message}");
            return null;
        }
    }

    private sealed partial class State
    {
        public string? AndroidId { get; set; }

        public string Brand { get; set; } = "";

        public string Language { get; set; } = "";

        public string Model { get; set; } = "";

        public string TimeZone { get; set; } = "";

        public string Locale { get; set; } = "";

        public string CountryCode { get; set; } = "";
    }
}
