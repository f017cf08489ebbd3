using System.Text;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Web;

/// <summary>
/// An HTTP request in flight. It never throws: a routine yields <see cref="Done"/> and then looks at the outcome. The outcome
/// is filled in on the main thread, and the time-out runs on the runtime's clock.
/// </summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource _cancellation = new();
    private readonly TimeSpan _deadline;

    private WebRequest(string url, TimeSpan timeout, HttpMessageHandler? handler, Func<Uri, HttpRequestMessage> build)
    {
        Url = url;
        _deadline = Clock.SinceStart + timeout;
        Exchange = Runtime.Current.Web.Send(this, build, handler, _cancellation.Token);
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Whether the server answered with a 2xx status.</summary>
    public bool Succeeded => IsDone && Error is null;

    public bool TimedOut { get; private set; }

    /// <summary>The HTTP status, or 0 if there was no answer.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public Wait Done => Wait.Until(() => IsDone);

    internal Task<(int Status, byte[] Body)> Exchange { get; }

    /// <summary>Starts a GET. A <paramref name="handler"/> answers in place of the network.</summary>
    public static WebRequest Get(string url, TimeSpan timeout, HttpMessageHandler? handler = null) =>
        new(url, timeout, handler, address => new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>Starts a POST of a JSON text. A <paramref name="handler"/> answers in place of the network.</summary>
    public static WebRequest PostJson(
        string url, string json, IEnumerable<KeyValuePair<string, string>> headers, TimeSpan timeout, HttpMessageHandler? handler = null) =>
        new(url, timeout, handler, address =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = new StringContent(json) };
            message.Content.Headers.ContentType = new("application/json");
            foreach (var (name, value) in headers)
            {
                message.Headers.Add(name, value);
            }

            return message;
        });

    public void Abort() => Finish("Request aborted");

    internal void Poll()
    {
        if (IsDone)
        {
            return;
        }

        if (Exchange.IsCompletedSuccessfully)
        {
            (Status, Bytes) = Exchange.Result;
            Finish(Status is >= 200 and < 300 ? null : $"HTTP {Status}");
        }
        else if (Exchange.IsCompleted)
        {
            Finish(Exchange.Exception?.InnerException?.Message ?? "Request cancelled");
        }
        else if (Clock.SinceStart >= _deadline)
        {
            TimedOut = true;
            Finish("Request timeout");
        }
    }

    private void Finish(string? error)
    {
        if (!IsDone)
        {
            (IsDone, Error) = (true, error);
            _cancellation.Cancel();
        }
    }
}
