namespace Orvex.Platform.Storage;

/// <summary>Replaces files so that a reader, or a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }
}
