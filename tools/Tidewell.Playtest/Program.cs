/*
 * Parses the command line into one of three verbs, play, bench or crash, and hands the options to
 * Playthrough, Benchmark or Crashes. Each run gives back a report with its list of problems, and
 * Conclude turns that into output and an exit code. The report goes to standard output, while
 * narration and problems go to standard error, so a script can read the JSON by itself.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewell.Playtest;

/// <summary>The automatic player and the benchmark. Both verbs end on one line of JSON.</summary>
internal static class Program
{
    /// <summary>
    /// A member that is null is left out of the JSON, so a reader must take a missing name as null.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private static int Main(string[] args) => new RootCommand("Plays and measures Tidewell.") { Play(), Bench(), Crash() }.Parse(args).Invoke();

    private static Command Play()
    {
        var through = new Option<MapIdentifier>("--through") { Description = "The last map to play.", Required = true };
        var data = new Option<string>("--data") { Description = "The folder of the saves; a temporary one if not given." };
        var seed = new Option<int>("--seed");
        var careless = new Option<bool>("--careless") { Description = "Adds stray input, minimising and restarts." };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of each step, panel and map." };
        var services = new Option<bool>("--services") { Description = "Sets the warehouse and the tracker, at servers on this computer." };

        var command = new Command("play", "Plays by pointer and keys alone.") { through, data, seed, careless, shots, services };
        command.SetAction(given =>
        {
            // Options that were not given arrive as their type's default: null for the folders, 0
            // for the seed and false for the switches.
            var report = Playthrough.Run(new(given.GetValue(through))
            {
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
                Careless = given.GetValue(careless),
                ShotsFolder = given.GetValue(shots),
                Services = given.GetValue(services),
                Narrate = Console.Error.WriteLine,
            });
            return Conclude(report, report.Problems);
        });
        return command;
    }

    private static Command Bench()
    {
        var data = new Option<string>("--data") { Description = "A saved game; a copy of it is run.", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", Required = true };
        var draw = new Option<string>("--draw") { Description = "Also times frames of this size, as 1280x800." };
        var services = new Option<bool>("--services") { Description = "Sets the warehouse and the tracker, at servers on this computer." };
        var map = new Option<MapIdentifier?>("--map") { Description = "Goes on to this map first, as Port or Egypt; an event map from the opening of its week." };

        var command = new Command("bench", "Lets a saved game run by itself.") { data, minutes, draw, services, map };
        command.SetAction(given =>
        {
            // "1280x800" becomes [1280, 800]. Without the option the array is null, and with more
            // or fewer than two parts the pattern below fails, so in both cases Run gets null for
            // the size. A part that is not a whole number throws in int.Parse.
            int[]? size = given.GetValue(draw)?.Split('x').Select(int.Parse).ToArray();
            var report = Benchmark.Run(
                given.GetValue(data)!, given.GetValue(minutes), size is [int w, int h] ? (w, h) : null, given.GetValue(services), given.GetValue(map));
            return Conclude(report, report.Problems);
        });
        return command;
    }

    private static Command Crash()
    {
        // The factory is needed because an int option that is not given would otherwise read as 0.
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var data = new Option<string>("--data") { Description = "A saved game; a copy of it is run. Else the first port is played." };
        var seed = new Option<int>("--seed");

        var command = new Command("crash", "Kills the real game while it saves, and starts it again.") { times, data, seed };
        command.SetAction(given =>
        {
            var report = Crashes.Run(new()
            {
                Times = given.GetValue(times),
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
                Narrate = Console.Error.WriteLine,
            });
            return Conclude(report, report.Problems);
        });
        return command;
    }

    /// <summary>
    /// The exit code is 0 with no problems and 1 with any, whatever the report itself says.
    /// </summary>
    private static int Conclude<T>(T report, IReadOnlyList<string> problems)
    {
        // Repeats are dropped before the ten are taken, so one recurring problem cannot crowd out
        // the others.
        foreach (string problem in problems.Distinct().Take(10))
            Console.Error.WriteLine(problem);
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        return problems.Count == 0 ? 0 : 1;
    }
}
