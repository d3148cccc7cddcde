namespace Tidewell.Perks;

/// <summary>Knows whether the backend counts the player as a tester. Every launch starts with no.</summary>
public sealed class PerksManager : Singleton<PerksManager>
{
    public event Action? OnPerksEnabled;

    public bool ArePerksEnabled { get; private set; }

    protected override bool SurvivesSceneLoads => true;

    public async Task UpdatePerkStatus()
    {
        if (ArePerksEnabled)
            return;

        ArePerksEnabled = await NetworkManager.Instance.ArePerksActive();
        if (ArePerksEnabled)
            OnPerksEnabled?.Invoke();
    }
}
