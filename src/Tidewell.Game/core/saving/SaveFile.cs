/*
 * Loads, saves and backs up one record as JSON text. Load has StoredRecord try the file out on a
 * spare record, turns to the good copy if that finds a fault, and only then merges into the
 * caller's record. Save writes when the text differs from the latest one, and RenewGoodCopy later
 * writes that same text, held in _latestText, to the good copy. I/O errors are logged here, not
 * thrown.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Tidewell.Saving;

/// <summary>
/// The file of one record. Beside it lie a recent copy that is known to be on the disk (".good") and,
/// if the file was ever found damaged, what was found (".damaged").
/// </summary>
internal sealed class SaveFile(DataFolder folder, string model, MapIdentifier? map)
{
    private readonly string _name = map is null ? $"{model}.json" : $"{map}/{model}.json";
    private readonly JsonSerializer _serializer = JsonSerializer.CreateDefault();
    private readonly StringBuilder _draft = new();
    /// <summary>
    /// The text last loaded without fault or repair, or last written. While it is null there is
    /// nothing to copy.
    /// </summary>
    private string? _latestText;
    private string? _copiedText;
    private bool _isFailing;

    private string GoodCopy => _name + ".good";

    private string DamagedCopy => _name + ".damaged";

    public void Load<T>(T record) where T : DataFragment, new()
    {
        Attempt("make the folder of", () => Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(_name))!));
        if (!folder.Exists(_name))
        {
            Log.Info($"{model} data file couldn't found. Creating a new one.");
            return;
        }

        var stored = StoredRecord.Read<T>(folder, _name);
        if (stored.Fault is { } fault)
        {
            // The copy has to be made before a later Save overwrites what was found.
            SetAside(fault);
            stored = Recover<T>(stored);
        }

        stored.MergeInto(record);
        // Repaired values no longer match the file, so its text is not taken as the latest and
        // cannot make the next Save look unchanged.
        if (record.Repair())
            SetAside("it holds values that are out of range");
        else if (stored.Fault is null)
            _latestText = stored.Text;
    }

    public bool Save(DataFragment record)
    {
        try
        {
            // Some records are saved every second or so, mostly unchanged: those are not written again.
            _draft.Clear();
            using (var writer = new StringWriter(_draft, CultureInfo.InvariantCulture))
                _serializer.Serialize(writer, record);
            // While saving fails, even unchanged text is tried again, since only a completed write
            // clears the flag.
            if (!_isFailing && _draft.Equals(_latestText.AsSpan()))
                return true;

            string text = _draft.ToString();
            folder.WriteText(_name, text);
            _latestText = text;
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // Some models are saved every second, and a full disk stays full.
            if (!_isFailing)
                Log.Error($"Could not save {_name}; what was saved before is untouched. {error.Message}");

            _isFailing = true;
        }

        return !_isFailing;
    }

    public void SetAside(string fault)
    {
        Log.Error($"The save file {_name} is damaged and is kept as {DamagedCopy}: {fault}");
        Attempt("set aside", () => File.Copy(folder.PathOf(_name), folder.PathOf(DamagedCopy), overwrite: true));
    }

    public async Task RenewGoodCopy()
    {
        if (_latestText is not { } text || text == _copiedText)
            return;

        // Noted before the wait, so that a call made during the write does not start a second one
        // for the same text.
        _copiedText = text;
        try
        {
            await folder.WriteTextDurably(GoodCopy, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {GoodCopy}. {error.Message}");
        }
    }

    /// <summary>
    /// Only a good copy without any fault replaces the damaged record. Otherwise the damaged one
    /// goes on with the members that could be kept, if any, and defaults stand for the rest.
    /// </summary>
    private StoredRecord Recover<T>(StoredRecord damaged) where T : DataFragment, new()
    {
        if (StoredRecord.Read<T>(folder, GoodCopy) is not { Fault: null } good)
            return damaged;

        Log.Warning($"Going on from {GoodCopy}.");
        return good;
    }

    private void Attempt(string doing, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not {doing} {_name}. {error.Message}");
        }
    }
}
