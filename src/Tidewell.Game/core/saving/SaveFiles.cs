namespace Tidewell.Saving;

/// <summary>Every save file that this run has touched. Now and then, and on the way out, it renews their good copies.</summary>
public sealed class SaveFiles : Singleton<SaveFiles>
{
    public const float GoodCopySeconds = 20;

    private readonly Dictionary<(string Model, MapIdentifier? Map), SaveFile> _files = [];
    private Task _copying = Task.CompletedTask;

    protected override bool SurvivesSceneLoads => true;

    internal SaveFile Get(string model, MapIdentifier? map)
    {
        if (!_files.TryGetValue((model, map), out var file))
            _files[(model, map)] = file = new(Runtime.Current.Data, model, map);

        return file;
    }

    protected override void OnStarted() => KeepCopiesRecent().Forget();

    protected override void OnFocus(bool hasFocus) => RenewCopies();

    protected override void OnQuit()
    {
        RenewCopies();
        base.OnQuit();
    }

    private async Task KeepCopiesRecent()
    {
        while (true)
        {
            await Wait.RealSeconds(GoodCopySeconds, DestroyToken);

            // A slow disk gets fewer copies rather than a growing queue of them.
            if (_copying.IsCompleted)
                RenewCopies();
        }
    }

    private void RenewCopies() => _copying = Task.WhenAll(_files.Values.Select(file => file.RenewGoodCopy()));
}
