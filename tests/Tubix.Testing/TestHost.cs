using System.Collections.Concurrent;
using Orvex.Platform;
using Orvex.Platform.Audio;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Web;
using SkiaSharp;

namespace Tubix.Testing;

/// <summary>
/// A runtime with no window, its own clock and its own data folder. An exception that the engine catches and logs fails the
/// test at the next step, unless the test takes it with <see cref="TakeExceptions"/>.
/// </summary>
internal class TestHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
    private static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(20);

    private readonly HostSettings _settings;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _exceptions = new();
    private readonly List<LoopbackServer> _servers = [];
    private (int Width, int Height) _window;
    private Runtime? _runtime;
    private Renderer? _renderer;
    private int _launches;
    private int _stallsSeen;
    private HashSet<WebRequest> _stalled = [];
    private bool _expectsExceptions;

    /// <summary>Starts a runtime with an empty stage.</summary>
    public TestHost(HostSettings? settings = null)
    {
        _settings = settings ?? new HostSettings();
        _window = _settings.Window ?? (_settings.IsTablet ? HostSettings.TabletPortrait : HostSettings.Phone);
        Time = new ManualTime(_settings.Now);
        StartRuntime();
    }

    public Runtime Runtime => _runtime ?? throw new TestFailure("The application is not running.");

    public Stage Stage => Runtime.Stage;

    public Renderer Renderer => _renderer ??= Runtime.Own(new Renderer(Runtime));

    public ManualTime Time { get; }

    public TestDevice Device { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tubix-").FullName;

    /// <summary>Every line logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Logged => _log;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>The names of the sounds played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>A web server that lives as long as this host. Game time stands still while it answers.</summary>
    public LoopbackServer Serve(Func<ReceivedRequest, Reply> respond)
    {
        _servers.Add(new LoopbackServer(respond));
        return _servers[^1];
    }

    /// <summary>Runs some steps in which the engine is expected to catch exceptions, and returns those.</summary>
    public IReadOnlyList<LogEntry> TakeExceptions(Action steps)
    {
        _expectsExceptions = true;
        try
        {
            steps();
            return [.. _exceptions];
        }
        finally
        {
            _exceptions.Clear();
            _expectsExceptions = false;
        }
    }

    public void RunFrame()
    {
        Runtime.MakeCurrent();
        AwaitNetwork();
        Time.Advance(FrameTime);
        Runtime.RunFrame(FrameTime);
        FailOnExceptions();
    }

    public void Resize((int Width, int Height) window)
    {
        _window = window;
        Runtime.Display.Resize(window.Width, window.Height);
    }

    /// <summary>Closes the application and launches it again on the same data folder.</summary>
    /// <param name="kill">Ends it with no warning: no quit callbacks, and no commit.</param>
    /// <param name="away">The time that passes in between.</param>
    public void Relaunch(bool kill = false, TimeSpan away = default, Action? whileClosed = null)
    {
        if (!kill)
        {
            Runtime.Quit();
        }

        StopRuntime();
        Time.Advance(away);
        whileClosed?.Invoke();
        StartRuntime();
        Launch();
        FailOnExceptions();
    }

    /// <summary>Draws the stage with the window's own drawing code.</summary>
    public void Draw(SKCanvas canvas, bool still = true)
    {
        Runtime.MakeCurrent();
        Renderer.Draw(canvas, still);
        FailOnExceptions();
    }

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(_window.Width, _window.Height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        Draw(surface.Canvas);
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        StopRuntime();
        _servers.ForEach(server => server.Dispose());
        Directory.Delete(DataFolder, recursive: true);
        FailOnExceptions();
    }

    /// <summary>Starts the application on a fresh runtime. A subclass calls this itself for the first launch.</summary>
    protected virtual void Launch()
    {
    }

    private void StartRuntime()
    {
        _runtime = new Runtime(Device, new RuntimeOptions
        {
            DataFolder = DataFolder,
            AppId = "com.orvex.tubix",
            AppName = "Tubix",
            Language = _settings.Language,
            IsTablet = _settings.IsTablet,
            Time = Time,
            Seed = _settings.Seed + _launches++,
            SyncToDisk = false,
            LogSink = Record,
        });
        Resize(_window);
        Mixer.Current.Played += clip => Sounds.Add(clip.Name);
    }

    private void StopRuntime()
    {
        _runtime?.Dispose();
        (_runtime, _renderer) = (null, null);
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
        {
            _exceptions.Enqueue(entry);
        }
    }

    private void FailOnExceptions()
    {
        if (!_expectsExceptions && !_exceptions.IsEmpty)
        {
            var report = string.Join("\n", _exceptions.Distinct());
            _exceptions.Clear();
            throw new TestFailure($"The engine caught an exception:\n{report}");
        }
    }

    // Game time runs far faster than a socket, so it waits for every request that a server isn't deliberately sitting on.
    private void AwaitNetwork()
    {
        if (Runtime.Web.InFlight.Count > 0)
        {
            AwaitAnswers([.. Runtime.Web.InFlight.Where(request => !_stalled.Contains(request))]);
        }
    }

    private void AwaitAnswers(List<WebRequest> requests)
    {
        // An in-process handler that hasn't answered by now is waiting for game time itself.
        var patience = _servers.Count > 0 ? NetworkPatience : TimeSpan.FromMilliseconds(200);
        SpinWait.SpinUntil(() => Unanswered().Count() <= Stalls() - _stallsSeen, patience);
        _stalled = [.. Runtime.Web.InFlight.Where(request => !request.Exchange.IsCompleted)];
        _stallsSeen = Stalls();

        IEnumerable<WebRequest> Unanswered() => requests.Where(request => !request.Exchange.IsCompleted);

        int Stalls() => _servers.Sum(server => server.Stalls);
    }
}
