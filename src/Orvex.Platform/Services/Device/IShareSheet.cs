namespace Orvex.Platform.Services.Device;

/// <summary>The system's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Opens the sheet. The callback gets the result and the name of the chosen target, which may be empty.</summary>
    void Open(ShareRequest request, Action<ShareResult, string> onClosed);
}
