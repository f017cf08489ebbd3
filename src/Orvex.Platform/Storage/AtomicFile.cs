namespace Orvex.Platform.Storage;

/// <summary>Replaces files so that a reader, or a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Follows a file's name while its new content is being written.</summary>
    public const string DraftSuffix = ".tmp";

    public static void WriteText(string path, string text)
    {
        var draft = path + DraftSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
