/*
 * Writes crash-reporting calls to the journal it is given, each as one entry made by Record.
 */
using Orvex.LocalServices.Journal;
using Orvex.Platform.Services.Cloud;

namespace Orvex.LocalServices.Cloud;

/// <summary>Stands in for the cloud platform's crash reporting by recording each call.</summary>
internal sealed class LocalCrashReporter(ServiceJournal journal) : ICrashReporter
{
    public void SetCollectionEnabled(bool enabled) => Record("setCollectionEnabled", enabled);

    public void SetUserId(string id) => Record("setUserId", id);

    /// <summary>
    /// The key becomes the entry's name. Record takes the value first, so the two arguments swap
    /// places here.
    /// </summary>
    public void SetCustomKey(string key, string value) => Record("setCustomKey", value, key);

    public void Log(string message) => Record("log", message);

    /// <summary>
    /// The short type name, such as IOException, names the entry, and the full text with any stack
    /// trace is its value.
    /// </summary>
    public void LogException(Exception exception) => Record("logException", exception.ToString(), exception.GetType().Name);

    private void Record(string method, object value, string name = "") =>
        journal.Record(new ServiceCall(Service.CrashReports, method, name, value));
}
