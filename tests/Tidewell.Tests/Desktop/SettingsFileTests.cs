using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly DataFolder _data = new(Directory.CreateTempSubdirectory("tidewell-").FullName);

    public void Dispose() => Directory.Delete(_data.Path, recursive: true);

    [Fact]
    public void The_file_sets_what_it_names()
    {
        _data.WriteText(SettingsFile.Name, """{ "backendUrl": "https://example.org", "TesterPerks": true }""");

        Assert.True(SettingsFile.TryRead(_data, out var settings, out _));
        Assert.Equal(new() { BackendUrl = "https://example.org", TesterPerks = true }, settings);
    }

    [Theory]
    [InlineData("{\n\"TesterPerks\": tru", "LineNumber")]
    [InlineData("[]", "object")]
    [InlineData("""{ "TesterPerks": "perhaps" }""", "TesterPerks")]
    [InlineData("""{ "BackendUlr": "https://example.org" }""", "BackendUlr")]
    [InlineData("""{ "BackendUrl": "example.org" }""", "http")]
    public void A_file_that_cannot_be_read_is_named_with_its_fault(string text, string hint)
    {
        _data.WriteText(SettingsFile.Name, text);

        Assert.False(SettingsFile.TryRead(_data, out _, out string? fault));
        Assert.Contains(_data.PathOf(SettingsFile.Name), fault);
        Assert.Contains(hint, fault);
    }
}
