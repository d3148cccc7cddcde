/*
 * Keeps each runtime's values in a Store, which State makes, and so loads from the file, at first
 * use. Reads come from memory; a change rewrites the whole file through DataFolder.
 */
using System.Text.Json;

namespace Tidewell.Engine;

/// <summary>Named integers that are kept between runs. A change is written at once.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, int> Values => Runtime.Current.State<Store>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        // An unchanged value costs no write, but a new key is stored even when its value is 0.
        if (Values.TryGetValue(key, out int old) && old == value)
            return;
        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private static void Save()
    {
        // After a failed write the new values stay in memory, and the next Save that succeeds
        // writes them all.
        try
        {
            Runtime.Current.Data.WriteText(FileName, JsonSerializer.Serialize(Values));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {FileName}: {fault.Message}");
        }
    }

    private sealed class Store
    {
        public Dictionary<string, int> Values { get; } = Load(Runtime.Current.Data);

        private static Dictionary<string, int> Load(DataFolder data)
        {
            try
            {
                // A missing file, or one holding a JSON null, gives an empty set.
                return data.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, int>>(data.ReadText(FileName)) ?? [] : [];
            }
            catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"{FileName} is damaged and was set aside: {fault.Message}");
                // Moving the file away keeps the next Save from replacing it. Guard logs a failed
                // move, so loading still ends with an empty set.
                Guard.Run(() => File.Move(data.PathOf(FileName), data.PathOf(FileName + ".damaged"), overwrite: true));
                return [];
            }
        }
    }
}
