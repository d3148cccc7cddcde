namespace Tidewell.Economy.DataTypes;

/// <summary>The text of one economy table. A row that cannot be read is reported with the table's path and its line.</summary>
public sealed class EconomyTable(string path, string text)
{
    private readonly string[] _lines = text.Split('\n');

    public static EconomyTable Load(string path) => new(path, Assets.Text(path));

    /// <summary>A list cell; a lone zero, or only the commas between two cells, means that there is no list.</summary>
    public static T[]? ParseList<T>(string cell, Converter<string, T> parse) =>
        cell is "" or "0" or "," or ",,," ? null : Array.ConvertAll(cell.Split(','), parse);

    /// <summary>Reads every line after the header that is not empty.</summary>
    public void ReadRows(Action<string> read)
    {
        for (int i = 1; i < _lines.Length; i++)
        {
            if (_lines[i].Length > 0)
                ReadAt(i, () => read(Line(i)));
        }
    }

    /// <summary>Reads the lines after the header two at a time, up to the first empty one.</summary>
    public void ReadRowPairs(Action<string, string> read)
    {
        for (int i = 1; i < _lines.Length && _lines[i].Length > 0; i += 2)
            ReadAt(i, () => read(Line(i), Line(i + 1)));
    }

    public void ReadWhole(Action<string> read) => ReadAt(0, () => read(text));

    private string Line(int index) => _lines[index].Replace("\r", "");

    private void ReadAt(int index, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"The table {path} cannot be read at line {index + 1}: {error.Message}", error);
        }
    }
}
