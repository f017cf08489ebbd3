using Orvex.Platform;

namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The ad status monitor: a small overlay, which can be dragged, with the live state of each ad format.</summary>
public static class AdStatus
{
    /// <summary>Only the first call acts, so only its handler is kept.</summary>
    public static void Install(Action? onMonitorClicked = null) => _ = Presenter(onMonitorClicked);

    public static void ShowMonitor() => Presenter().SetShown(true);

    public static void HideMonitor() => Presenter().SetShown(false);

    internal static AdStatusPresenter Presenter(Action? onMonitorClicked = null) =>
        Runtime.Current.Singleton<State>().Presenter ??= new AdStatusPresenter(onMonitorClicked);

    private sealed class State
    {
        public AdStatusPresenter? Presenter { get; set; }
    }
}
