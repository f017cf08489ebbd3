namespace Tubix.Game.Foundation.Tables;

/// <summary>A tab-separated table. Its first data row also supplies the value of any cell that a later row leaves out.</summary>
internal sealed class ExcelTable
{
    public ExcelTable(string name, string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        szName = name;
        Title = new TableTitle(lines[0]);
        Rows = [.. lines.Skip(1).Index().Where(line => line.Item.Length > 0).Select(line => new TableRow(line.Index, line.Item))];
    }

    public string szName { get; }

    public TableTitle Title { get; }

    public List<TableRow> Rows { get; }

    /// <summary>The first row that starts with the given cell, or else the default row.</summary>
    public TableRow? GetRow(string firstCell) => Rows.ElementAtOrDefault(Math.Max(0, FindRow(firstCell)));

    public string GetTextByRowCellName(string firstCell, string column) => GetTextByRowIndexCellName(FindRow(firstCell), column);

    public string GetTextByRowIndexCellName(int row, string column) => GetText(row, Title.GetIndexByName(column));

    /// <summary>Reads the first column when the position lies outside the header.</summary>
    public string GetTextByRowIndexCellIndex(int row, int column) =>
        GetText(row, column >= 0 && column < Title.TitleInner.Count ? column : 0);

    private int FindRow(string firstCell) => Rows.FindIndex(row => row.GetTextByCell(0) == firstCell);

    private string GetText(int row, int column)
    {
        if (row < 0 || row >= Rows.Count || column < 0)
        {
            return "";
        }

        var cell = Rows[row].GetTextByCell(column);
        return cell is "" or TableReader.Cfg_DefaultValue ? Rows[0].GetTextByCell(column) : cell;
    }
}
