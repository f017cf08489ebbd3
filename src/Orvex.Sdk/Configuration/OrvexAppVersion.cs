/*
 * Turns the packaged build text into a version and a code, falling back to the running app's
 * version when the text is missing or empty.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;

namespace Orvex.Sdk.Configuration;

/// <summary>The version and build number that the build stamped into the package.</summary>
public sealed record OrvexAppVersion(string raw, string version, string code)
{
    public const string BuildInfoName = "build_info";

    private const string UnknownCode = "unknown";

    public static OrvexAppVersion Load() => Parse(Resources.LoadText(BuildInfoName)?.Trim());

    public static OrvexAppVersion Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new OrvexAppVersion("", App.Version, UnknownCode);
        }

        // "1.2.3-45" gives version "1.2.3" and code "45"; "1.2.3" alone gives code "unknown", and
        // anything after a second dash stays only in raw.
        var parts = text.Split('-');
        return new OrvexAppVersion(text, parts[0], parts.ElementAtOrDefault(1) ?? UnknownCode);
    }

    public override string ToString() => $"{version}-{code}";
}
