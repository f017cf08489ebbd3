using Orvex.Platform;
using Orvex.Platform.Localisation;
using Orvex.Sdk.Identity;
using Tubix.Game.Foundation.Configuration;

namespace Tubix.Game.Monetisation.Device;

/// <summary>The mails that a player sends to support. Each ends with the details that support needs to find the player.</summary>
internal static class FeedbackMail
{
    private static string Footer => $"""
        --------------------
        USER_ID:{QVMConfig.QVM_UID}
        VERSION:{App.Version}
        DEVICEID:{QVMConfig.QVM_DEVICE_ID}
        COUNTRY:{App.Region}
        LANGUAGE:{Translations.Language}
        Platform:Android

        """;

    public static void SendContact() => Send("ContactUs", Footer);

    public static void SendRating(int stars, string message) => Send($"RateStar:{stars}", $"{message}\n{Footer}");

    private static void Send(string topic, string body) =>
        MailMgr.Instance.SendMailByMailApp(ConfigMgr.EmailAddress, $"{ConfigMgr.EmailTitle} {topic}", body);
}
