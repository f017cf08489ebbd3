/*
 * Keeps each loaded table under its name in a dictionary that belongs to the current runtime, and
 * answers cell lookups from it. LoadResouceTable must have run for a table first; until then its
 * strings read as "" and its row count as 0. Cells are reached by row index or by the text of the
 * row's first cell, and each numeric getter parses what the matching string getter returns.
 */
using System.Globalization;
using Orvex.Platform;
using Orvex.Platform.Storage;

namespace Tubix.Game.Foundation.Tables;

/// <summary>
/// Loads tab-separated tables and reads their cells by table name. Reading a number by row index throws when the cell holds
/// none; reading it by the row's first cell gives 0.
/// </summary>
internal static class TableReader
{
    /// <summary>Stands in a cell for "the same as in the first row".</summary>
    public const string Cfg_DefaultValue = "undefined";

    private static Dictionary<string, ExcelTable> Tables => Runtime.Current.Singleton<State>().Tables;

    public static void LoadResouceTable(string path, string table, Action? onLoaded = null, bool isAbsolutePath = false)
    {
        var text = Resources.LoadText(path);
        // The disk is tried only when the packaged resources gave nothing and the caller marked
        // the path as absolute.
        if (string.IsNullOrEmpty(text) && isAbsolutePath && File.Exists(path))
        {
            text = File.ReadAllText(path);
        }

        // Without text nothing is registered and onLoaded is not called.
        if (string.IsNullOrEmpty(text))
        {
            Debuger.Log($"TableResourcePath = {path}");
            return;
        }

        // The first table under a name stays. A repeated load is logged and dropped, but still
        // calls onLoaded, which then finds the earlier table.
        if (!Tables.TryAdd(table, new ExcelTable(table, text)))
        {
            Debuger.Log($"table is exist.TableName={table}");
        }

        onLoaded?.Invoke();
    }

    public static int GetTableTotleRowNum(string table) => Find(table)?.Rows.Count ?? 0;

    /// <summary>
    /// A missing table or row also gives 0, the same as a match at index 0.
    /// </summary>
    public static int GetRowIndexByFirstCell(string table, string firstCell) => Find(table)?.GetRow(firstCell)?.RowIndex ?? 0;

    /// <summary>
    /// A column's name takes precedence; its position counts only when the name is null.
    /// </summary>
    public static string GetStringFromTable(string table, int row, TableColumn column) => Find(table) switch
    {
        null => "",
        var found when column.Name is { } name => found.GetTextByRowIndexCellName(row, name),
        var found => found.GetTextByRowIndexCellIndex(row, column.Position),
    };

    public static int GetIntFromTable(string table, int row, TableColumn column) => int.Parse(WholePart(table, row, column));

    public static long GetLongFromTable(string table, int row, TableColumn column) => long.Parse(WholePart(table, row, column));

    public static ulong GetuLongFromTable(string table, int row, TableColumn column) => ulong.Parse(WholePart(table, row, column));

    public static double GetNumberFromTable(string table, int row, TableColumn column) =>
        double.Parse(GetStringFromTable(table, row, column));

    public static float GetSingleFromTable(string table, int row, TableColumn column) =>
        float.Parse(GetStringFromTable(table, row, column));

    /// <summary>
    /// NumberStyles.Number alone rejects exponents; with the extra flag "1.5E3" reads as 1500.
    /// </summary>
    public static decimal GetDecimalFromTable(string table, int row, TableColumn column) =>
        decimal.Parse(GetStringFromTable(table, row, column), NumberStyles.Number | NumberStyles.AllowExponent);

    public static string GetStringFromTable(string table, string firstCell, string column) =>
        Find(table)?.GetTextByRowCellName(firstCell, column) ?? "";

    public static int GetIntFromTable(string table, string firstCell, string column) => NumberOrZero<int>(table, firstCell, column);

    public static long GetLongFromTable(string table, string firstCell, string column) => NumberOrZero<long>(table, firstCell, column);

    public static double GetNumberFromTable(string table, string firstCell, string column) =>
        NumberOrZero<double>(table, firstCell, column);

    public static float GetSingleFromTable(string table, string firstCell, string column) =>
        NumberOrZero<float>(table, firstCell, column);

    private static ExcelTable? Find(string table) => Tables.GetValueOrDefault(table);

    /// <summary>
    /// Cuts at the first point instead of rounding: "12.9" gives 12 and "-3.7" gives -3. A missing
    /// table leaves "", on which the callers' Parse throws.
    /// </summary>
    private static string WholePart(string table, int row, TableColumn column) => GetStringFromTable(table, row, column).Split('.')[0];

    /// <summary>
    /// Parses the whole cell, so as an int "12.5" gives 0 here, while the row-index getter gives
    /// 12.
    /// </summary>
    private static T NumberOrZero<T>(string table, string firstCell, string column)
        where T : struct, IParsable<T> => T.TryParse(GetStringFromTable(table, firstCell, column), null, out var number) ? number : default;

    private sealed class State
    {
        public Dictionary<string, ExcelTable> Tables { get; } = [];
    }
}
