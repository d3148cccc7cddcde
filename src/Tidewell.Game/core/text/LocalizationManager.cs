namespace Tidewell.Localization;

/// <summary>Turns a text key into the player's language.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public bool IsInitialized { get; set; } = true;

    public StringTables Tables { get; init; } = StringTables.Packaged();

    protected override bool SurvivesSceneLoads => true;

    /// <summary>The text of <paramref name="key"/>. A lookup that fails is logged and gives an empty text.</summary>
    public string GetText(string key, bool isCaps = false)
    {
        if (!IsInitialized)
        {
            Log.Warning("Localization has not been initialized yet!");
            return "";
        }

        try
        {
            string text = Tables.Get(key);
            return isCaps ? text.ToUpper() : text;
        }
        catch (Exception error)
        {
            Log.Error($"An error occured while localizing \"{key}\"! Error: {error.Message}");
            return "";
        }
    }

    /// <summary>Texts already on screen stay as they are until their view next asks for them.</summary>
    public void ChangeLanguage(string language) => Tables.Select(language);

    /// <summary>The tables are packaged with the game, so there is never anything to wait for.</summary>
    public Task InitializeLocalization()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }
}
