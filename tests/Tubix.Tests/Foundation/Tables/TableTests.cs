/*
 * Covers reading tab-separated tables, first through ExcelTable on raw text and then through
 * TableReader, which keeps tables by name. One small text with gaps serves most cases, and Load
 * writes it to the host's data folder to pass through the real file path.
 */
using Tubix.Game.Foundation.Tables;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Tables;

public sealed class TableTests
{
    /// <summary>
    /// The blank line is not a row, so TUBE_3 has index 2. Empty, missing and "undefined" cells
    /// fall back to TUBE_1: row 2 reads 4 for Level and 9 for Coin.
    /// </summary>
    private const string Text = "ID\tLevel\tCoin\r\nTUBE_1\t4\t9\r\nTUBE_2\t\t300\r\n\r\nTUBE_3\tundefined\r\nTUBE_4\t12.7\tfree\r\n";

    [Theory]
    [InlineData(1, "Coin", "300")]
    [InlineData(1, "Level", "4")]
    [InlineData(2, "Level", "4")]
    [InlineData(2, "Coin", "9")]
    [InlineData(0, "level", "")]
    [InlineData(4, "ID", "")]
    [InlineData(-1, "ID", "")]
    public void A_cell_that_is_left_out_comes_from_the_first_row_and_one_outside_the_table_is_empty(int row, string column, string text) =>
        Assert.Equal(text, new ExcelTable("test", Text).GetTextByRowIndexCellName(row, column));

    [Fact]
    public void Numbers_are_cut_at_the_point_and_only_the_readers_by_first_cell_forgive_other_text()
    {
        using var host = new TestHost();
        Load(host, Text);

        Assert.Equal(12, TableReader.GetIntFromTable("test", 3, "Level"));
        Assert.Equal(12.7, TableReader.GetNumberFromTable("test", 3, 1));
        Assert.Equal(300, TableReader.GetIntFromTable("test", "TUBE_2", "Coin"));
        // Looked up by first cell, "free" becomes 0; the same cell looked up by row index throws.
        Assert.Equal(0, TableReader.GetIntFromTable("test", "TUBE_4", "Coin"));
        Assert.Throws<FormatException>(() => TableReader.GetIntFromTable("test", 3, "Coin"));
        Assert.Equal(3, TableReader.GetRowIndexByFirstCell("test", "TUBE_3"));
    }

    [Fact]
    public void The_first_load_of_a_name_holds_and_a_missing_table_is_empty()
    {
        using var host = new TestHost();
        Load(host, Text);
        Load(host, "ID\nother");
        TableReader.LoadResouceTable("config/nothing", "missing", () => Assert.Fail("Nothing was loaded."));

        // The second text has a single data row, so a count of 4 shows that it did not replace the
        // first.
        Assert.Equal((4, 0), (TableReader.GetTableTotleRowNum("test"), TableReader.GetTableTotleRowNum("missing")));
    }

    private static void Load(TestHost host, string text)
    {
        var file = Path.Combine(host.DataFolder, "table.txt");
        File.WriteAllText(file, text);
        TableReader.LoadResouceTable(file, "test", isAbsolutePath: true);
    }
}
