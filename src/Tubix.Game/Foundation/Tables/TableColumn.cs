namespace Tubix.Game.Foundation.Tables;

/// <summary>A column of a table, given by its name or by its position.</summary>
internal readonly record struct TableColumn(string? Name, int Position)
{
    public static implicit operator TableColumn(string name) => new(name, 0);

    public static implicit operator TableColumn(int position) => new(null, position);
}
