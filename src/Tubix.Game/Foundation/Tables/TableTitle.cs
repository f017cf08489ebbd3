namespace Tubix.Game.Foundation.Tables;

/// <summary>The header line of a table.</summary>
internal sealed class TableTitle(string line)
{
    public string Title { get; } = line;

    /// <summary>The column names.</summary>
    public List<string> TitleInner { get; } = line.Length == 0 ? [] : [.. line.Split('\t')];

    /// <summary>The position of a column, or -1.</summary>
    public int GetIndexByName(string name) => TitleInner.IndexOf(name);
}
