using System.Text.Json;

namespace Tidewell.Playtest;

/// <summary>
/// Kills the real game, again and again, at moments when it is writing its saves, and starts it again each time.
/// The port earns while nobody plays, and the wallet is written within moments of each earning, so the age of the
/// wallet on the disk at a kill is at most the play that the next start lacks.
/// </summary>
public static class Crashes
{
    /// <summary>Every so many kills, one waits for the copies that are flushed to the disk.</summary>
    private const int GoodCopyEvery = 5;

    public static CrashReport Run(CrashOptions options)
    {
        var dice = new Dice(options.Seed);
        List<string> problems = [];
        List<double> ages = [];
        int cutShort = 0;
        double? moneyAtKill = null;

        using var scratch = options.DataFolder is { } given ? ScratchFolder.CopyOf(given) : Played(problems);
        for (int kill = 1; kill <= options.Times && problems.Count == 0; kill++)
        {
            using var game = GameProcess.Start(scratch.Path);
            if (game.WaitForPort() is not { } map)
            {
                problems.Add($"Start {kill} never reached a port.\n{string.Join('\n', [.. game.LogLines().TakeLast(5), .. game.Complaints])}");
                break;
            }

            string wallet = Path.Combine(scratch.Path, map, "currency.json");
            if (!GameProcess.WaitUntil(() => File.GetLastWriteTimeUtc(wallet) > game.StartedAt))
                problems.Add($"Start {kill} never saved its wallet.");
            else if (moneyAtKill > MoneyIn(wallet))
                problems.Add($"Start {kill} went back from the {moneyAtKill} held at the kill before to {MoneyIn(wallet)}.");

            bool atGoodCopy = kill % GoodCopyEvery == 1;
            if (!atGoodCopy)
                Thread.Sleep(TimeSpan.FromSeconds(dice.Range(0f, 3f)));
            var killedAt = game.KillWhileWriting(
                scratch.Path, name => name.Contains(".good") == atGoodCopy, TimeSpan.FromMilliseconds(dice.Range(0f, atGoodCopy ? 5f : 1f)));

            problems.AddRange(game.LogLines().Where(IsError).Select(line => $"Start {kill} logged: {line}"));
            // A save's draft stays beside it with the text before, whole; one that the kill cut short is not.
            bool wasCutShort = Directory.EnumerateFiles(scratch.Path, "*.tmp", SearchOption.AllDirectories)
                .Any(draft => File.GetLastWriteTimeUtc(draft) >= game.StartedAt && IsUnreadable(draft));
            cutShort += wasCutShort ? 1 : 0;
            problems.AddRange(Unreadable(scratch.Path).Select(name => $"Kill {kill} left {name} unreadable."));

            moneyAtKill = problems.Count == 0 ? MoneyIn(wallet) : null;
            ages.Add((killedAt - File.GetLastWriteTimeUtc(wallet)).TotalSeconds);
            options.Narrate?.Invoke(
                $"kill {kill} on {map}{(atGoodCopy ? " at the good copies" : "")}{(wasCutShort ? ", a write cut short" : "")}: "
                + $"{ages[^1]:0.00} s after the wallet's last save, which holds {moneyAtKill}");
        }

        var order = ages.Order().ToList();
        double Share(double share) => order.Count == 0 ? 0 : Math.Round(order[(int)Math.Ceiling(share * order.Count) - 1], 2);
        return new(problems) { Kills = ages.Count, WritesCutShort = cutShort, WalletAgeSeconds = [Share(0.5), Share(0.9), Share(1)] };
    }

    /// <summary>A save of the second port, made by playing the first one through.</summary>
    private static ScratchFolder Played(List<string> problems)
    {
        var scratch = new ScratchFolder();
        problems.AddRange(Playthrough.Run(new(MapIdentifier.Level1) { DataFolder = scratch.Path }).Problems);
        return scratch;
    }

    private static bool IsError(string line) => line.Contains(" [ERR] ", StringComparison.Ordinal);

    private static double MoneyIn(string wallet) =>
        JsonDocument.Parse(File.ReadAllText(wallet)).RootElement.GetProperty(nameof(CurrencyPrivateData.Money)).GetDouble();

    private static IEnumerable<string> Unreadable(string folder) =>
        Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Where(IsUnreadable)
            .Select(path => Path.GetRelativePath(folder, path));

    private static bool IsUnreadable(string path)
    {
        try
        {
            using var _ = JsonDocument.Parse(File.ReadAllText(path));
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }
}
