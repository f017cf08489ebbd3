using Orvex.Platform;

namespace Orvex.LocalServices;

/// <summary>The ids that the stand-ins hand out: different for each purpose, and the same at every launch.</summary>
internal static class LocalIds
{
    private const ulong FnvOffset = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    /// <summary>Sixteen hex digits for this device.</summary>
    public static string For(string purpose) => $"{Hash(purpose + DeviceIdentity.Id):x16}";

    // Not a cryptographic hash, since the first id is needed at launch and loading the cryptography library would hold that up.
    public static ulong Hash(string text) => text.Aggregate(FnvOffset, (hash, character) => (hash ^ character) * FnvPrime);
}
