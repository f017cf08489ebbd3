using System.Collections.Immutable;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>Allows no error line in the log, except about a service that isn't ready or has been made to misbehave.</summary>
internal sealed class ErrorWatch(TestGame game, Circumstances circumstances)
{
    // A quick player, or the migration of an old profile, can be ahead of a healthy service too.
    private static readonly ImmutableArray<string> AboutHaste =
        ["Interstitial is not ready", "IAP is not ready", "The social SDK is not initialised"];

    private static readonly ImmutableArray<string> AboutServices =
    [
        "AllConfigs fails",
        "RemoteConfigError",
        "The remote fetch failed",
        "Could not resolve the cloud platform's dependencies",
        "Reading the instance id failed",
        "SignInWithCustomTokenAsync",
        "AdLoadFailureInfo",
        "[OrvexConsent] Parse callback Error",
        "was told to fail",
    ];

    private int _linesRead;

    public void Check()
    {
        if (game.Logged.Count == _linesRead)
        {
            return;
        }

        _linesRead = game.Logged.Count;
        if (game.Errors.FirstOrDefault(line => !IsExpected(line)) is { } error)
        {
            throw new TestFailure($"An unexpected error was logged: {error}");
        }
    }

    private bool IsExpected(string line) =>
        AboutHaste.Any(line.Contains) || (circumstances.HasTroubledServices && AboutServices.Any(line.Contains));
}
