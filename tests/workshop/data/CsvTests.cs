/*
 * Pins how CSV text is split into rows and cells, and how GameGLDBase finds a named section and
 * its end in a table.
 */
namespace CaseWorkshop.Tests.Data;

public class CsvTests
{
    /// <summary>In the expected grid, | ends a cell and / ends a row.</summary>
    [Theory]
    [InlineData("a,\"b,c\",\"d\"\"e\"", "a|b,c|d\"e|/")]
    [InlineData("a, b,\n\n,c\r\n", "a| b||//|c|/")]
    [InlineData("\"x\ny\",5\" tall", "x\r\ny|5\" tall|/")]
    [InlineData("\"ab\"c,d\",e", "abc,d|e|/")]
    [InlineData("a,\"open", "a|open\r\n|/")]
    public void CellsAreSplitAndUnquoted(string text, string grid)
    {
        // An empty line stays a row without cells and shows as a bare /, while a final line break
        // adds no row.
        var rows = CsvTableReader.Parse(text).Select(row => string.Concat(row.Select(cell => $"{cell}|")));

        Assert.Equal(grid, string.Concat(rows.Select(row => $"{row}/")));
    }

    [Fact]
    public void SectionsAreFoundPastEmptyLines() => Sandbox.Run(() =>
    {
        var table = new GameGLDBase();
        table.InitGLD("", "Note\n\nLevel\n3\n4\n5+\n6");

        Assert.Equal(2, table.GetStartIndexByName("Level"));
        // Rows count from 0, the empty one included: Level is row 2, and the search from row 3
        // ends at row 5, the cell 5+, though row 6 follows.
        Assert.Equal(5, table.GetEndIndex(3, column: 0));
        Assert.Equal(-1, table.GetStartIndexByName("Absent"));
        // The repeated lookup has to log its failure again, which makes the count below 2.
        Assert.Equal(-1, table.GetStartIndexByName("Absent"));
        Assert.Equal(2, Sandbox.Logged.Count(line => line == "GLD错误 : 在[Game.GameGLDBase]中查找[Absent]失败"));
    });
}
