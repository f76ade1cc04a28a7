using System.Text;

namespace CaseWorkshop.Data;

/// <summary>Reads comma-separated text into rows of cells. Nothing is trimmed, and an empty line is a row without cells.</summary>
public sealed class CsvTableReader
{
    readonly StringBuilder cell = new();
    readonly List<string> row = [];
    readonly List<string[]> rows = [];
    State state;

    CsvTableReader()
    {
    }

    enum State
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

    void ReadLine(string line)
    {
        foreach (char character in line)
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

    State Read(char character) => (state, character) switch
    {
        (State.QuotedValueState, '"') => State.QuoteState,
        (State.QuotedValueState, _) => Append(character, State.QuotedValueState),
        (_, ',') => EndCell(),
        (State.QuoteState, _) => Append(character, State.QuotedValueState),
        (State.LineStartState or State.ValueStartState, '"') => State.QuotedValueState,
        _ => Append(character, State.ValueState),
    };

    State Append(char character, State next)
    {
        cell.Append(character);
        return next;
    }

    State EndCell()
    {
        row.Add(cell.ToString());
        cell.Clear();
        return State.ValueStartState;
    }

    State EndRow()
    {
        rows.Add([.. row]);
        row.Clear();
        return State.LineStartState;
    }

    // Something is left over only when the text ends inside a quoted cell.
    string[][] Finish()
    {
        if (cell.Length > 0)
        {
            EndCell();
            EndRow();
        }

        return [.. rows];
    }
}
