/*
 * Runs HTTP exchanges for WebRequest and keeps a list of those not yet finished. Send registers
 * the request and returns a task; a failure, even a malformed URL, ends up in that task instead of
 * being thrown at the caller. Poll lets each request read its task's outcome or notice its
 * deadline, then drops the finished ones. Dispose aborts what is left before it disposes the
 * shared network handler.
 */
namespace Orvex.Platform.Web;

/// <summary>Carries a runtime's requests. Nothing of the network stack is loaded until the first one needs it.</summary>
internal sealed class WebClient : IDisposable
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes; a longer body fails the exchange.
    /// </summary>
    private const int LargestBody = 32 << 20;

    /// <summary>
    /// The leading dots match whole labels: example.com is tested as .example.com and matches,
    /// while myexample.com doesn't.
    /// </summary>
    private static readonly string[] ReservedDomains = [".example", ".example.com", ".example.net", ".example.org", ".invalid"];

    private readonly List<WebRequest> _inFlight = [];
    private SocketsHttpHandler? _network;

    public IReadOnlyList<WebRequest> InFlight => _inFlight;

    public async Task<(int Status, byte[] Body)> Send(
        WebRequest request, Func<Uri, HttpRequestMessage> build, HttpMessageHandler? handler, CancellationToken cancellation)
    {
        _inFlight.Add(request);
        var address = new Uri(request.Url, UriKind.Absolute);
        using var message = build(address);
        // The client lives for one exchange, but its handler is shared or the caller's, so it must
        // not be disposed here. WebRequest keeps the time-out itself.
        using var client = new HttpClient(handler ?? NetworkFor(address), disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestBody,
        };
        using var response = await client.SendAsync(message, cancellation).ConfigureAwait(false);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false));
    }

    public void Poll()
    {
        _inFlight.ForEach(static request => request.Poll());
        _inFlight.RemoveAll(static request => request.IsDone);
    }

    public void Dispose()
    {
        _inFlight.ForEach(static request => request.Abort());
        _network?.Dispose();
    }

    // A setting that still holds its example value must not cause any traffic, not even a name lookup.
    private SocketsHttpHandler NetworkFor(Uri address) =>
        ReservedDomains.Any(domain => $".{address.Host}".EndsWith(domain, StringComparison.Ordinal))
            ? throw new HttpRequestException($"{address.Host} is only an example host")
            : _network ??= new SocketsHttpHandler { UseProxy = !address.IsLoopback };
}
