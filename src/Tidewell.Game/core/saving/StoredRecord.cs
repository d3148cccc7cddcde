using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tidewell.Saving;

/// <summary>A save file, read and tried out on a spare record, so that the real one is never left half merged.</summary>
/// <param name="Members">What can be merged: all of a sound file, most of an odd one, none of a broken one.</param>
internal sealed record StoredRecord(string? Text, JObject? Members, string? Fault)
{
    public static StoredRecord Read<T>(DataFolder folder, string name) where T : DataFragment, new()
    {
        try
        {
            string text = folder.ReadText(name);
            var members = Parse(text);
            var impossible = ImpossibleValues.RemoveFrom(members, typeof(T));
            string? fault = impossible.Count == 0 ? null : $"it holds impossible values at {string.Join(", ", impossible)}";
            var stored = new StoredRecord(text, members, fault);
            stored.MergeInto(new T());
            return stored;
        }
        catch (Exception error)
        {
            // Arbitrary bytes can make the reader, a conversion or a record's own setter throw anything.
            return new(null, null, error.Message);
        }
    }

    public void MergeInto(DataFragment record)
    {
        if (Members is not null)
            JsonSerializer.Create().Populate(Members.CreateReader(), record);
    }

    private static JObject Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new JsonException("it is empty");

        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var members = JObject.Load(reader);
        return reader.Read() ? throw new JsonException("there is more text after the record") : members;
    }
}
