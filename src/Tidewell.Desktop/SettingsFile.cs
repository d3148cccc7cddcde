using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tidewell.Desktop;

/// <summary>
/// Reads the settings from the data folder's settings.json, and over them from TIDEWELL_ variables. A fault is told in
/// one plain line that names the file or the variable, and the setting.
/// </summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private const string VariablePrefix = "TIDEWELL_";

    // The same leniency as the configuration's own reader, so that the check refuses nothing that it would take.
    private static readonly JsonDocumentOptions JsonReading =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly PropertyInfo[] Settings = typeof(GameSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.CanWrite).ToArray();

    public static bool TryRead(DataFolder data, out GameSettings settings, [NotNullWhen(false)] out string? fault)
    {
        settings = new();
        string path = data.PathOf(Name);
        try
        {
            if (data.Exists(Name))
            {
                byte[] text = File.ReadAllBytes(path);
                fault = FaultOfFile(text);
                fault ??= Bind(new ConfigurationBuilder().AddJsonStream(new MemoryStream(text)), settings, refuseUnknownNames: true, "");
                if (fault is not null)
                {
                    fault = $"{path}: {fault}";
                    return false;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = $"Tidewell cannot read {path}: {error.Message}";
            return false;
        }

        var variables = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix);
        fault = FaultOfVariables(variables.Build()) ?? Bind(variables, settings, refuseUnknownNames: false, VariablePrefix);
        return fault is null;
    }

    /// <summary>The first fault of the file's text, read as the player wrote it, with the setting's own name.</summary>
    private static string? FaultOfFile(byte[] text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(new MemoryStream(text), JsonReading);
        }
        catch (JsonException error)
        {
            if (text.All(character => char.IsWhiteSpace((char)character)))
                return "the file is empty";
            return error.LineNumber is { } line ? $"the text is not valid JSON at line {line + 1}" : "the text is not valid JSON";
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return "the settings must stand between { and }";

            var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Setting(entry.Name) is not { } setting)
                    return $"there is no setting named {entry.Name}";
                if (!seen.Add(setting.Name))
                    return $"{setting.Name} is set twice";
                if (FaultOfValue(setting, entry.Value) is { } fault)
                    return fault;
            }
        }

        return null;
    }

    /// <summary>Variables are all text, and a name that is no setting's is simply not read.</summary>
    private static string? FaultOfVariables(IConfiguration variables)
    {
        foreach (var setting in Settings)
        {
            if (setting.PropertyType == typeof(bool) && variables[setting.Name] is { } value && !bool.TryParse(value, out _))
                return VariablePrefix + MustBeTrueOrFalse(setting);
        }

        return null;
    }

    private static string? FaultOfValue(PropertyInfo setting, JsonElement value)
    {
        if (setting.PropertyType == typeof(bool))
        {
            bool isSwitch = value.ValueKind is JsonValueKind.True or JsonValueKind.False or JsonValueKind.Null
                || value.ValueKind == JsonValueKind.String && bool.TryParse(value.GetString(), out _);
            return isSwitch ? null : MustBeTrueOrFalse(setting);
        }

        return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? $"{setting.Name} must be text in quotes" : null;
    }

    private static string MustBeTrueOrFalse(PropertyInfo setting) => $"{setting.Name} must be true or false";

    private static PropertyInfo? Setting(string name) =>
        Settings.FirstOrDefault(setting => string.Equals(setting.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Binds what has been checked. A fault that the checks did not foresee is still told, in the binder's words.</summary>
    private static string? Bind(IConfigurationBuilder source, GameSettings settings, bool refuseUnknownNames, string prefix)
    {
        try
        {
            source.Build().Bind(settings, options => options.ErrorOnUnknownConfiguration = refuseUnknownNames);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException or JsonException)
        {
            return prefix.Length == 0 ? error.Message : $"the {prefix} variables: {error.Message}";
        }

        if (!string.IsNullOrWhiteSpace(settings.BackendUrl) && !Links.CanOpen(settings.BackendUrl.Replace(" ", "")))
            return $"{prefix}{nameof(GameSettings.BackendUrl)} must be an http or https address";
        return ServiceSettings.Fault(settings) is { } fault ? prefix + fault : null;
    }
}
