using System.Collections.Concurrent;
using Orvex.Platform.Scene;
using Orvex.Platform.Storage;
using Orvex.Platform.Tweens;
using Orvex.Platform.Web;

namespace Orvex.Platform;

/// <summary>
/// One running application. Every singleton and static facade keeps its state here, so a second runtime is a second,
/// independent application, and a restart is a new runtime on the same data folder.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const float LongestFrame = 1f / 3;

    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _singletons = new();
    private readonly Lock _singletonGate = new();
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<IDisposable> _owned = [];
    private double _unsteppedTime;

    /// <summary>Opens the data folder and becomes the current runtime.</summary>
    /// <exception cref="DataFolderException">The folder can't be written, or another copy is using it.</exception>
    public Runtime(IHost host, RuntimeOptions options)
    {
        Host = host;
        Options = options;
        StartTimestamp = options.Time.GetTimestamp();
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        MakeCurrent();
        Preferences = PreferenceStore.Open(options.DataFolder, options.SyncToDisk);
        Display = new Display(options.IsTablet);
        Stage = new Stage(Display);
    }

    /// <summary>The runtime of this flow of execution; tasks and threads inherit it from whoever starts them.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime is running.");

    public IHost Host { get; }

    public RuntimeOptions Options { get; }

    public Display Display { get; }

    public Stage Stage { get; }

    public PreferenceStore Preferences { get; }

    public ServiceRegistry Services { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal TweenPlayer Tweens { get; } = new();

    internal WebClient Web { get; } = new();

    internal Random Random { get; }

    internal long StartTimestamp { get; }

    internal long FrameNumber { get; private set; }

    internal float FrameDelta { get; private set; }

    internal double GameTime { get; private set; }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>
    /// This runtime's one <typeparamref name="T"/>, made on first use and, if it is disposable, disposed with the runtime.
    /// </summary>
    public T Singleton<T>() where T : class, new()
    {
        if (_singletons.TryGetValue(typeof(T), out var instance))
        {
            return (T)instance;
        }

        lock (_singletonGate)
        {
            return (T)_singletons.GetOrAdd(typeof(T), static (_, runtime) => runtime.Own(new T()), this);
        }
    }

    /// <summary>Ties the life of something disposable to the runtime's.</summary>
    public T Own<T>(T value)
    {
        if (value is IDisposable disposable)
        {
            lock (_singletonGate)
            {
                _owned.Add(disposable);
            }
        }

        return value;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs an action after some game time, at the earliest on the next frame, whatever happens to the scene meanwhile.</summary>
    public Routine After(float seconds, Action action) => Stage.Routines.Start(Routine.Delayed(seconds, action), owner: null);

    /// <summary>Advances the application by one frame. The host draws afterwards if <see cref="Stage.NeedsDrawing"/>.</summary>
    public void RunFrame(TimeSpan elapsed)
    {
        FrameNumber++;
        FrameDelta = Math.Min((float)elapsed.TotalSeconds, LongestFrame);
        GameTime += FrameDelta;

        Web.Poll();
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
        {
            Log.Guard(action);
        }

        for (_unsteppedTime += FrameDelta; _unsteppedTime >= Clock.FixedStep; _unsteppedTime -= Clock.FixedStep)
        {
            Stage.Run(Hook.FixedStep);
        }

        Stage.Run(Hook.FirstFrame);
        Stage.Run(Hook.Frame);
        Stage.Routines.Advance();
        Tweens.Advance(FrameDelta);
        Stage.Run(Hook.LateFrame);
        Stage.RemoveDestroyed();
        Stage.UpdateLayout();

        // Before the picture, so that whatever the player has seen is already saved.
        Preferences.Commit();
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Announce(paused ? Hook.Paused : Hook.Resumed);
        }
    }

    public void SetFocus(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Announce(focused ? Hook.FocusGained : Hook.FocusLost);
        }
    }

    /// <summary>Tells the components that the application is closing. Disposing without this is a kill.</summary>
    public void Quit() => Announce(Hook.Quit);

    public void Dispose()
    {
        MakeCurrent();
        Web.Dispose();
        for (var i = _owned.Count - 1; i >= 0; i--)
        {
            _owned[i].Dispose();
        }

        _owned.Clear();
        Preferences.Dispose();
    }

    private void Announce(Hook hook)
    {
        Stage.Run(hook);
        Preferences.Commit(urgent: true);
    }
}
