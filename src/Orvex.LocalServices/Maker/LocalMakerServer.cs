/*
 * Answers HTTP requests without a network. SendAsync picks a response by the configured behaviour,
 * Serve routes the normal ones by path, and the helpers below build ids, tokens and JSON bodies. A
 * login derives the user id from the secret; a renewal takes it from the X-UID header, so no
 * session has to be remembered.
 */
using System.Net;
using System.Text.Json.Nodes;
using Orvex.LocalServices.Journal;
using Orvex.Platform;
using Orvex.Platform.Services.Maker;

namespace Orvex.LocalServices.Maker;

/// <summary>
/// Stands in for the maker's server inside the process. It keeps nothing: a user id follows from the device's secret, and a token
/// names its user. Only paths and statuses are recorded, because the requests carry tokens.
/// </summary>
internal sealed class LocalMakerServer(StandIns standIns) : HttpMessageHandler, IMakerServer
{
    public string Host => "https://maker.invalid";

    public HttpMessageHandler Handler => this;

    /// <summary>
    /// Undoes NewToken: "local-1A2B3C4D.", followed by a GUID, splits into two parts and gives
    /// "local-1A2B3C4D". Text with no dot, or with more than one, gives the fallback user.
    /// </summary>
    public static string UserOf(string token) => token.Split('.') is [var uid, _] ? uid : "local-user";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Read once, so that the response and the delay further down follow the same setting.
        var behaviour = standIns.Settings.MakerServer;
        var path = request.RequestUri?.AbsolutePath ?? "";
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        var response = behaviour switch
        {
            ServiceBehaviour.Failing => new HttpResponseMessage(HttpStatusCode.ServiceUnavailable),
            ServiceBehaviour.Empty => Ok(null),
            _ => Serve(request, path, body),
        };
        // Recorded before any delay, so a request that is cancelled while it waits is in the
        // journal too.
        standIns.Journal.Record(new ServiceCall(Service.MakerServer, request.Method.Method, path, (int)response.StatusCode));

        // The engine collects an answer on the next frame anyway, so only these two have to be held back.
        if (behaviour is ServiceBehaviour.Slow or ServiceBehaviour.Silent)
        {
            // Slow completes this task later and Silent never does, so a silent request ends only
            // when its cancellation token fires.
            var due = new TaskCompletionSource();
            standIns.Answer(behaviour, due.SetResult);
            await due.Task.WaitAsync(cancellationToken).ConfigureAwait(false);
        }

        return response;
    }

    /// <summary>
    /// The order of the arms matters. Login comes before the token check because its caller has no
    /// token yet; the arms after the check all need one, so an unknown path gives 401 without a
    /// token and 404 with one.
    /// </summary>
    private static HttpResponseMessage Serve(HttpRequestMessage request, string path, string body) => path switch
    {
        "/auth/api/v1/tokens/provider/secret" => LogIn($"{JsonNode.Parse(body)?["secret"]}"),
        _ when Header(request, "X-ACCESS-TOKEN").Length == 0 => new HttpResponseMessage(HttpStatusCode.Unauthorized),
        "/auth/api/v1/renewals/token" => Ok(new JsonObject { ["token"] = NewToken(Header(request, "X-UID")) }),
        "/auth/api/v1/renewals/firebase" => Ok(new JsonObject { ["firebaseToken"] = NewToken(Header(request, "X-UID")) }),
        "/device/api/v1/devices" => Ok([]),
        _ => new HttpResponseMessage(HttpStatusCode.NotFound),
    };

    private static HttpResponseMessage LogIn(string secret)
    {
        // Keeps the low 32 bits of the hash, so one secret leads to the same user at every login.
        // The number 0x1A2B becomes "local-00001A2B", and uidInt carries the same number.
        var number = (uint)LocalIds.Hash(secret);
        var uid = $"local-{number:X8}";
        return Ok(new JsonObject
        {
            ["uid"] = uid,
            ["uidInt"] = number,
            ["newUser"] = true,
            ["token"] = NewToken(uid),
            ["firebaseToken"] = NewToken(uid),
            ["createdAtTimestamp"] = Clock.UnixMilliseconds,
        });
    }

    private static string NewToken(string uid) => $"{uid}.{Guid.NewGuid():N}";

    private static string Header(HttpRequestMessage request, string name) =>
        request.Headers.TryGetValues(name, out var values) ? values.First() : "";

    private static HttpResponseMessage Ok(JsonObject? data) =>
        new(HttpStatusCode.OK) { Content = new StringContent(new JsonObject { ["data"] = data }.ToJsonString()) };
}
