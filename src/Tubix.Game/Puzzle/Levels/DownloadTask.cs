namespace Tubix.Game.Puzzle.Levels;

/// <summary>One file that a level store wants, on its way to the downloader and back.</summary>
/// <param name="Key">The tag of the store that asked.</param>
internal sealed record DownloadTask(string Key, string URL, DataType Type)
{
    /// <summary>The stage id of a stage download.</summary>
    public string CarryData { get; init; } = "";

    /// <summary>The stamp of the map that listed the stage.</summary>
    public string MapStamp { get; init; } = "";

    /// <summary>The response's text; empty when the download failed.</summary>
    public string Result { get; set; } = "";
}
