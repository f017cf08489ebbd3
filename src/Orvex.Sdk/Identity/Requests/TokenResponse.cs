using System.Text.Json;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>What a login or a renewal is answered with. Each fills in only the members that it concerns.</summary>
internal sealed record TokenResponse(string? uid, string? token, bool newUser, long uidInt, string? firebaseToken, long createdAtTimestamp)
{
    /// <summary>The answer's data, or null. Why it didn't parse goes unlogged, since the parser may quote a token.</summary>
    public static TokenResponse? Parse(string response)
    {
        try
        {
            return JsonSerializer.Deserialize(response, RequestJson.Default.ResponseData)?.data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override string ToString() => $"Tokens of {uid}";
}
