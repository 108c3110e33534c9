namespace Pizza.Services;

/// <summary>Rows of text cells.</summary>
public sealed class TableData(IEnumerable<List<string>> data)
{
    readonly List<List<string>> lines = [.. data];

    public int RowCount => lines.Count;

    public int LineCount => RowCount;

    /// <summary>The number of cells in the first row.</summary>
    public int ColumnCount => lines.Count == 0 ? 0 : lines[0].Count;

    public int IndexCount => ColumnCount;

    /// <summary>A copy of the row.</summary>
    public List<string> this[int line] => [.. lines[line]];

    public string this[int line, int index] => lines[line][index];

    /// <summary>Every line is a row, also an empty one. There is no quoting, so no cell can hold a tab.</summary>
    public static TableData CreateFromTsv(string text)
    {
        var rows = new List<List<string>>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            rows.Add([.. line.Split('\t')]);
        }

        return new TableData(rows);
    }

    public override string ToString() => string.Concat(lines.Select(line => string.Join(',', line) + "\n"));
}
