namespace Tidewell.Services;

/// <summary>A social network that counts the times the game is opened.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();
}

/// <summary>Writes activations to the log.</summary>
public sealed class LocalSocial : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Debug("Social: the game was activated");
}
