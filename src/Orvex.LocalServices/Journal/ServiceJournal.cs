using Orvex.Platform;

namespace Orvex.LocalServices.Journal;

/// <summary>
/// Where the analytics-like stand-ins put what they receive, in place of an upload. Any thread may record; the files are written
/// once per frame in which something was.
/// </summary>
public sealed class ServiceJournal : IDisposable
{
    private readonly Runtime _runtime = Runtime.Current;
    private readonly Lock _gate = new();
    private readonly List<ServiceCall>? _kept;
    private readonly JournalFiles? _files;
    private bool _isFlushDue;

    internal ServiceJournal(StandInSettings settings)
    {
        _kept = settings.KeepsCalls ? [] : null;
        _files = settings.WritesLogs ? new JournalFiles(Path.Combine(App.DataFolder, "logs")) : null;
    }

    /// <summary>Every call so far, oldest first.</summary>
    public IReadOnlyList<ServiceCall> Calls
    {
        get
        {
            lock (_gate)
            {
                return [.. _kept ?? throw new InvalidOperationException($"Set {nameof(StandInSettings.KeepsCalls)} to read calls back.")];
            }
        }
    }

    public IReadOnlyList<ServiceCall> CallsOf(Service service, string method) =>
        [.. Calls.Where(call => call.Service == service && call.Method == method)];

    /// <summary>The events that a service has received, oldest first. Every event goes to the cloud, and it opens first.</summary>
    public IReadOnlyList<ServiceCall> Events(Service service = Service.CloudAnalytics) => CallsOf(service, ServiceCall.Event);

    public IReadOnlyList<ServiceCall> Events(string name, Service service = Service.CloudAnalytics) =>
        [.. Events(service).Where(call => call.Name == name)];

    /// <summary>The latest value of a user property, or null.</summary>
    public string? UserProperty(string key, Service service = Service.CloudAnalytics) =>
        CallsOf(service, ServiceCall.UserProperty).LastOrDefault(call => call.Name == key)?.Value as string;

    /// <summary>Forgets the calls kept so far.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _kept?.Clear();
        }
    }

    public void Dispose() => Flush();

    internal void Record(ServiceCall call)
    {
        lock (_gate)
        {
            _kept?.Add(call);
            _files?.Add(call, _runtime.Options.Time.GetUtcNow());
            if (_files is not null && !_isFlushDue)
            {
                _isFlushDue = true;
                _runtime.Post(Flush);
            }
        }
    }

    private void Flush()
    {
        lock (_gate)
        {
            _isFlushDue = false;
            _files?.Flush();
        }
    }
}
