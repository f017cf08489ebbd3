/*
 * Builds a dialog with the request's text and link and two buttons, and reports the player's
 * choice through onClosed. Sheet destroys itself before it runs a choice's action, so neither
 * action here has to close it. Copying fills the clipboard, shows a toast and then reports Shared
 * with the target's name.
 */
using Orvex.LocalServices.Overlays;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Device;

/// <summary>A share sheet whose only target is the clipboard.</summary>
internal sealed class ClipboardShareSheet : IShareSheet
{
    private const string Target = "clipboard";

    public void Open(ShareRequest request, Action<ShareResult, string> onClosed)
    {
        new Sheet
        {
            Name = "ShareSheet",
            Icon = "share",
            Title = "Share",
            Subtitle = "Copy this and paste it anywhere.",
            Body = Make.Box("Message", Look.Tint, cornerRadius: 32).Sized(0, 288).Holding(
                Look.Heading("Text", request.Text, 40, Anchors.Left).Stretched(40, 28, 40, 96),
                Look.Note("Link", request.Url, Anchors.Left, fontSize: 36).Stretched(40, 200, 40, 28)
                    .Set<Label>(link => link.Color = Look.Accent)),
            Choices =
            [
                new("ShareCancel", "Cancel", Look.Tint, () => onClosed(ShareResult.NotShared, "")),
                new("ShareCopy", "Copy", Look.Accent, Copy),
            ],
        }.Open();

        void Copy()
        {
            // Trim drops the line break that is left over when the text or the link is empty, so a
            // request with only a link copies just that link.
            App.Clipboard = $"{request.Text}\n{request.Url}".Trim();
            NativeToast.Show("Copied to the clipboard");
            onClosed(ShareResult.Shared, Target);
        }
    }
}
