using System.Text;

namespace CaseWorkshop.Data;

/// <summary>
/// Reads comma-separated text into rows of cells. Nothing is trimmed, and an empty line is a row without cells.
/// </summary>
public sealed class CsvTableReader
{
    private readonly StringBuilder cell = new();
    private readonly List<string> row = [];
    private readonly List<string[]> rows = [];
    private State state;

    private CsvTableReader()
    {
    }

    private enum State
    {
        LineStartState,
        ValueStartState,
        ValueState,
        QuotedValueState,

        /// <summary>Just after a quote inside a quoted cell: it ends the cell or escapes the next character.</summary>
        QuoteState,
    }

    public static string[][] Parse(string text)
    {
        var reader = new CsvTableReader();
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } line)
        {
            reader.ReadLine(line);
        }

        return reader.Finish();
    }

    private void ReadLine(string line)
    {
        foreach (var character in line)
        {
            state = Read(character);
        }

        if (state == State.QuotedValueState)
        {
            cell.Append("\r\n");
            return;
        }

        if (state != State.LineStartState)
        {
            EndCell();
        }

        state = EndRow();
    }

    private State Read(char character) => (state, character) switch
    {
        (State.QuotedValueState, '"') => State.QuoteState,
        (State.QuotedValueState, _) => Append(character, State.QuotedValueState),
        (_, ',') => EndCell(),
        (State.QuoteState, _) => Append(character, State.QuotedValueState),
        (State.LineStartState or State.ValueStartState, '"') => State.QuotedValueState,
        _ => Append(character, State.ValueState),
    };

    private State Append(char character, State next)
    {
        cell.Append(character);
        return next;
    }

    private State EndCell()
    {
        row.Add(cell.ToString());
        cell.Clear();
        return State.ValueStartState;
    }

    private State EndRow()
    {
        rows.Add([.. row]);
        row.Clear();
        return State.LineStartState;
    }

    // Something is left over only when the text ends inside a quoted cell.
    private string[][] Finish()
    {
        if (cell.Length > 0)
        {
            EndCell();
            EndRow();
        }

        return [.. rows];
    }
}
