using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Configuration;

namespace Tidewell.Desktop;

/// <summary>Reads the settings from the data folder's settings.json, and over them from TIDEWELL_ variables.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private const string VariablePrefix = "TIDEWELL_";

    public static bool TryRead(DataFolder data, out GameSettings settings, [NotNullWhen(false)] out string? fault)
    {
        settings = new();
        string source = data.PathOf(Name);
        try
        {
            if (data.Exists(Name))
            {
                using var file = File.OpenRead(source);
                Bind(new ConfigurationBuilder().AddJsonStream(file), settings, refuseUnknownNames: true);
            }

            source = $"the {VariablePrefix} variables";
            Bind(new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix), settings, refuseUnknownNames: false);
            fault = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
            or InvalidOperationException or System.Text.Json.JsonException)
        {
            fault = $"Tidewell cannot read the settings in {source}: {error.Message}";
        }

        return fault is null;
    }

    private static void Bind(IConfigurationBuilder source, GameSettings settings, bool refuseUnknownNames)
    {
        source.Build().Bind(settings, options => options.ErrorOnUnknownConfiguration = refuseUnknownNames);
        if (!string.IsNullOrWhiteSpace(settings.BackendUrl) && !Links.CanOpen(settings.BackendUrl.Replace(" ", "")))
            throw new FormatException($"{nameof(GameSettings.BackendUrl)} must be an http or https address.");
    }
}
