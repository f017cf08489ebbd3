/*
 * Builds a mailto link and has the platform open it; subject and body are escaped so that an
 * ampersand or line break can't cut a field short.
 */
using Orvex.Platform;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Opens the player's mail program on a prepared message.</summary>
internal sealed class MailMgr : Single<MailMgr>
{
    public void SendMailByMailApp(IEnumerable<string> toEmails, string subject, string body) => App.OpenUrl(
        $"mailto:{string.Join(',', toEmails)}?subject={EngineExtension.EscapeURL(subject)}&body={EngineExtension.EscapeURL(body)}");
}
