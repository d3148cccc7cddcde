namespace Tidewell.Localization;

/// <summary>A table of texts for each language. English stands in for whatever the selected one lacks.</summary>
public sealed class StringTables
{
    public const string English = "en";

    private readonly Dictionary<string, Dictionary<string, string>> _tables;
    private Dictionary<string, string> _selected;

    /// <param name="sources">For each language code, lines of "key = text" and # comments.</param>
    public StringTables(IReadOnlyDictionary<string, string> sources)
    {
        _tables = sources.ToDictionary(source => source.Key, source => Parse(source.Value));
        _selected = _tables[English];
    }

    public static StringTables Packaged() => new(new Dictionary<string, string> { [English] = Assets.Text("Data/strings_en") });

    public bool Has(string key) => _selected.ContainsKey(key) || _tables[English].ContainsKey(key);

    public string Get(string key) => _selected.GetValueOrDefault(key) ?? _tables[English][key];

    /// <summary>An unknown language leaves the selection as it is.</summary>
    public void Select(string language) => _selected = _tables.GetValueOrDefault(language, _selected);

    private static Dictionary<string, string> Parse(string source)
    {
        var table = new Dictionary<string, string>();
        foreach (string line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                table[key] = text.Replace("\\n", "\n");
        }

        return table;
    }
}
