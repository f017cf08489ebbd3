namespace Tubix.Game.Foundation.Tables;

/// <summary>One line of a table's data.</summary>
internal sealed class TableRow(int rowIndex, string line)
{
    /// <summary>The line's position below the header. Empty lines count, so there may be gaps.</summary>
    public int RowIndex { get; } = rowIndex;

    /// <summary>The cells.</summary>
    public List<string> TableInner { get; } = [.. line.Split('\t')];

    public string GetTextByCell(int index) => TableInner.ElementAtOrDefault(index) ?? TableReader.Cfg_DefaultValue;
}
