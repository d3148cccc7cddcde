/*
 * Checks how the settings file is read, by writing a text into a temporary data folder and passing
 * that folder to SettingsFile.TryRead. A readable file must give the settings it names, and a
 * faulty one must give a message with the file's path and the fault. xUnit makes a new instance
 * for each test case, so no case sees another's file.
 */
using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly DataFolder _data = new(Directory.CreateTempSubdirectory("tidewell-").FullName);

    public void Dispose() => Directory.Delete(_data.Path, recursive: true);

    [Fact]
    public void The_file_sets_what_it_names()
    {
        // The first name begins with a small letter on purpose, as names are matched whatever
        // their case.
        _data.WriteText(SettingsFile.Name, """{ "backendUrl": "https://example.org", "TesterPerks": true }""");

        Assert.True(SettingsFile.TryRead(_data, out var settings, out _));
        // The settings are compared whole, so one that the file leaves out must keep its default.
        Assert.Equal(new() { BackendUrl = "https://example.org", TesterPerks = true }, settings);
    }

    /// <summary>
    /// A known setting is reported in its proper spelling even if the file writes testerPerks,
    /// while an unknown name is repeated as written. Names that differ only in case count as the
    /// same setting set twice.
    /// </summary>
    [Theory]
    [InlineData("{\n\"TesterPerks\": tru", "the text is not valid JSON at line 2")]
    [InlineData("{ \"TesterPerks\": true }\n}", "the text is not valid JSON at line 2")]
    [InlineData(" \n", "the file is empty")]
    [InlineData("[]", "the settings must stand between { and }")]
    [InlineData("""{ "TesterPerks": "perhaps" }""", "TesterPerks must be true or false")]
    [InlineData("""{ "testerPerks": [true] }""", "TesterPerks must be true or false")]
    [InlineData("""{ "CommunityUrll": "https://example.org" }""", "there is no setting named CommunityUrll")]
    [InlineData("""{ "BackendUlr": { "Host": "example.org" } }""", "there is no setting named BackendUlr")]
    [InlineData("""{ "TesterPerks": true, "testerperks": false }""", "TesterPerks is set twice")]
    [InlineData("""{ "CommunityUrl": ["https://example.org"] }""", "CommunityUrl must be text in quotes")]
    [InlineData("""{ "BackendUrl": "example.org" }""", "BackendUrl must be an http or https address")]
    public void A_file_that_cannot_be_read_is_named_with_its_fault_in_plain_words(string text, string fault)
    {
        _data.WriteText(SettingsFile.Name, text);

        Assert.False(SettingsFile.TryRead(_data, out _, out string? told));
        Assert.Equal($"{_data.PathOf(SettingsFile.Name)}: {fault}", told);
    }

    [Fact]
    public void What_the_configuration_reads_leniently_is_still_taken()
    {
        // Holds five liberties at once: a byte order mark, a comment, a truth value in quotes, a
        // null and a trailing comma.
        _data.WriteText(SettingsFile.Name, "\uFEFF{\n  // for the testers\n  \"TesterPerks\": \"True\",\n  \"CommunityUrl\": null,\n}");

        Assert.True(SettingsFile.TryRead(_data, out var settings, out _));
        Assert.True(settings.TesterPerks);
    }
}
