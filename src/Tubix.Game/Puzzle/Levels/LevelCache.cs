using System.Text.RegularExpressions;
using Orvex.Platform.Storage;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>
/// A level store's folder of downloads: the last map, and a folder of stages per map stamp. Stamps and stage ids come from the
/// network, so only plain names are ever made into a path.
/// </summary>
internal sealed partial class LevelCache(string folder)
{
    private const string MapFile = "mapdata";
    private const string MapDraft = MapFile + AtomicFile.DraftSuffix;

    /// <summary>The special store's cache lies inside the main store's, under this name.</summary>
    public const string SpecialFolder = "specified";

    public string MapPath => Path.Combine(folder, MapFile);

    public static bool IsFileName(string? name) => name is not null && PlainName().IsMatch(name) && !DeviceName().IsMatch(name);

    public static bool IsFolderName(string? name) =>
        IsFileName(name) && name?.ToLowerInvariant() is not (MapFile or MapDraft or SpecialFolder);

    public string StagePath(string stamp, string stageId) => IsFolderName(stamp) && IsFileName(stageId)
        ? Path.Combine(folder, stamp, stageId)
        : throw new ArgumentException($"'{stamp}' and '{stageId}' are not both plain file names.");

    [GeneratedRegex(@"\A(?!\.)[A-Za-z0-9_.\-]{1,128}(?<!\.)\z")]
    private static partial Regex PlainName();

    /// <summary>Names that Windows opens as a device, in whichever folder.</summary>
    [GeneratedRegex(@"\A(con|prn|aux|nul|com\d|lpt\d)(\.|\z)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
