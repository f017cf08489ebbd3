using Orvex.Platform;
using Orvex.Platform.Audio;
using SDL;
using Tubix.Desktop.Windowing;
using static SDL.SDL3;

namespace Tubix.Desktop;

/// <summary>The desktop's side of <see cref="IHost"/>. It owns SDL itself.</summary>
internal sealed unsafe class SdlHost : IHost, IDisposable
{
    private AudioOutput? _audio;

    /// <exception cref="LaunchException">There is no display.</exception>
    public SdlHost(string name)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, name);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Trying Wayland where there is none only prints its complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back to drawing into memory, where nobody could play.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    /// <summary>The user's first language and region.</summary>
    public static (string Language, string Region) Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var (language, region) = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
            SDL_free(locales);
            return (language ?? "en", region ?? "US");
        }
    }

    public GameWindow? Window { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool IsTyping
    {
        get;
        set
        {
            field = value;
            Window?.AcceptText(value);
        }
    }

    /// <summary>Always true: every service answers on this machine, and a download that can't get out simply fails.</summary>
    public bool IsNetworkReachable => true;

    /// <summary>Starts sound and gamepads, where there are any.</summary>
    public void StartDevices()
    {
        _audio = AudioOutput.TryOpen(Runtime.Current, Mixer.Current);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Error($"The system could not open a {address.Scheme} address: {SDL_GetError()}");
        }
    }

    public void Rumble(float strength, TimeSpan duration)
    {
        using var gamepads = SDL_GetGamepads();
        if (gamepads is { Count: > 0 })
        {
            var gamepad = SDL_GetGamepadFromID(gamepads[0]);
            var level = ushort.CreateSaturating(strength * ushort.MaxValue);
            SDL_RumbleGamepad(gamepad is null ? SDL_OpenGamepad(gamepads[0]) : gamepad, level, level, (uint)duration.TotalMilliseconds);
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        SDL_Quit();
    }
}
