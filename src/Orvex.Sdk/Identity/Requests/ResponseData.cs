namespace Orvex.Sdk.Identity.Requests;

/// <summary>The envelope around the maker's answers.</summary>
internal sealed record ResponseData(TokenResponse? data);
