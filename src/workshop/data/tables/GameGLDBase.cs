namespace CaseWorkshop.Data;

/// <summary>A parsed design table. It is made of sections, each starting at a title row whose first cell is its name.</summary>
public class GameGLDBase
{
    private const string TableNamespace = "Game";

    private readonly Dictionary<string, int> _StartIndexByName = [];
    private string[][] csv = [];

    public IEnumerable<TableRow> all => From(0);

    /// <summary>Loads the shipped table of that name.</summary>
    public static GameGLDBase Load(string name)
    {
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(name));
        return table;
    }

    /// <summary>Parses the given content, or without any the resource at the path.</summary>
    public virtual void InitGLD(string path, string? content = null)
    {
        csv = CsvTableReader.Parse(string.IsNullOrEmpty(content) ? Assets.Load<string>(path) : content);
        _StartIndexByName.Clear();
    }

    /// <summary>The row at an index; an empty one outside the table.</summary>
    public TableRow row(int index) => new(csv.ElementAtOrDefault(index) ?? []);

    public string cell(int rowIndex, int column) => row(rowIndex)[column];

    /// <summary>The index of a section's title row, or -1.</summary>
    public int GetStartIndexByName(string name)
    {
        if (_StartIndexByName.TryGetValue(name, out var index))
        {
            return index;
        }

        index = name.Length > 0 ? Array.FindIndex(csv, cells => cells is [var first, ..] && first == name) : -1;
        if (index < 0)
        {
            // The log names the table as the design tools know it, under their own namespace.
            Log.Error($"GLD错误 : 在[{TableNamespace}.{GetType().Name}]中查找[{name}]失败");
            return -1;
        }

        return _StartIndexByName[name] = index;
    }

    /// <summary>
    /// The last row of a run of filled cells in a column. A cell with a "+" ends the run; an empty run gives 0.
    /// </summary>
    public int GetEndIndex(int start, int column)
    {
        var end = 0;
        for (var i = start; cell(i, column).Length > 0; i++)
        {
            end = i;
            if (cell(i, column).Contains('+'))
            {
                break;
            }
        }

        return end;
    }

    /// <summary>A section's title row, or the row so many below it.</summary>
    public TableRow Title(string section, int below = 0) => row(GetStartIndexByName(section) + below);

    /// <summary>Every row from below a section's title to the end of the table.</summary>
    public IEnumerable<TableRow> Below(string section) => From(GetStartIndexByName(section) + 1);

    /// <summary>The rows below a section's title, up to one whose first cell is empty or is the next section's name.</summary>
    public IEnumerable<TableRow> Section(string section, string? next = null) =>
        Below(section).TakeWhile(cells => cells[0].Length > 0 && cells[0] != next);

    private IEnumerable<TableRow> From(int index) => csv.Skip(index).Select(cells => new TableRow(cells));
}
