using System.CommandLine;
using Tidewell.Content;
using Tidewell.Desktop;

var dataOption = new Option<string>("--data")
{
    Description = "The folder of the saves, settings.json and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidewell"),
};
dataOption.Validators.Add(given =>
{
    if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
        given.AddError("--data needs a folder.");
});

var command = new RootCommand("Tidewell, an idle game about running a cargo port.") { dataOption };
command.SetAction(given => Play(new(given.GetRequiredValue(dataOption))));
return command.Parse(args).Invoke();

static int Play(DataFolder data)
{
    if (!SettingsFile.TryRead(data, out var settings, out string? fault))
        return StartFault.Tell(fault);

    // The models and the SVG reader take a while to make ready; the window and the loading screen leave workers free.
    // A model that fails here fails again at its first use in the game, which reports it.
    _ = Task.Run(Workshop.MakeAll);
    SpritePainter.RehearseInBackground();

    using var log = new LogFile(data);
    int exitCode = new GameHost
    {
        Data = data,
        StartGame = clock =>
        {
            var game = TidewellGame.Create(new()
            {
                Data = data,
                Clock = clock,
                Seed = Random.Shared.Next(),
                Settings = settings,
                Log = log.Write,
                Font = InterTypeface.Shared,
                Services = () => new() { OpenLink = Browser.Open },
            });
            Log.Info($"Tidewell {GameSettings.Version} is starting.");
            game.Start();
            return game;
        },
        SoundOf = game => game.State<AudioMixer>().Mix,
        SampleRate = AudioClip.SampleRate,
    }.Run();

    data.FinishWrites();
    return exitCode;
}
