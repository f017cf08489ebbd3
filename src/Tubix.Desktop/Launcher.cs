/*
 * Builds the game's parts in the order they depend on each other, then stays in FrameLoop until
 * the player quits. The host comes first because it initialises SDL, the runtime needs the host,
 * and the window needs the runtime. Leaving Play disposes them in reverse, so SDL shuts down last.
 */
using Orvex.LocalServices;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Tubix.Desktop.Windowing;
using Tubix.Game;

namespace Tubix.Desktop;

/// <summary>Puts the runtime, the stand-in services, the game and the window together.</summary>
internal static class Launcher
{
    private const string Title = "Tubix";

    public static void Play(LaunchOptions options)
    {
        // On another core, while this one waits for the display.
        _ = Task.Run(Renderer.WarmUp);

        using var host = new SdlHost(Title);
        var (language, region) = SdlHost.Locale;
        using var runtime = new Runtime(host, new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            AppId = "com.orvex.tubix",
            AppName = Title,
            Version = typeof(Launcher).Assembly.GetName().Version!.ToString(3),
            Language = options.Language ?? language,
            Region = region,
            IsTablet = options.IsTablet,
        });
        using var window = GameWindow.Open(Title, runtime, options.Drawing);
        // Closes the circle: the window needs the runtime, which needs the host, so the host can
        // learn of its window only now.
        host.Window = window;

        StandIns.Install(new StandInSettings { SystemProperties = options.Properties, RemoteConfigFile = options.RemoteConfigFile });
        TubixGame.Launch(new TubixOptions { Edition = options.Edition });

        FrameLoop.Run(runtime, window, afterFirstPicture: () =>
        {
            window.ReadAhead("art");
            window.SetIcon("art/ui/icon");
            host.StartDevices();
        });
    }
}
