namespace CaseWorkshop.Data;

/// <summary>One row of a design table. A cell beyond its end is empty, and one that is no whole number counts as 0.</summary>
public readonly struct TableRow(string[] cells)
{
    public string this[int column] => column < cells.Length ? cells[column] : "";

    public int Int(int column) => ToInt(this[column]);

    /// <summary>The two halves of a cell such as "gift;50", or null when it has not exactly two.</summary>
    public (string First, string Second)? Halves(int column) => this[column].Split(';') is [var a, var b] ? (a, b) : null;

    /// <summary>The bounds in a cell such as "10;40".</summary>
    public (int Min, int Max)? Range(int column) => Halves(column) is var (min, max) ? (ToInt(min), ToInt(max)) : null;

    public static int ToInt(string text) => int.TryParse(text, out var number) ? number : 0;
}
