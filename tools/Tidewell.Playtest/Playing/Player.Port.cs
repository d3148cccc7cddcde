namespace Tidewell.Playtest;

/// <summary>The way from the last level to the great port, and home once the port is grown enough for the weekly event.</summary>
internal sealed partial class Player
{
    /// <summary>Set once the great port has been grown enough; then the player goes home.</summary>
    public bool HasGrownThePort { get; private set; }

    /// <summary>On the great port, grown enough: the player buys nothing more there.</summary>
    private bool IsHomeward => HeadsForPort && MenuCanvas.Instance is MainMenuCanvas port && (HasGrownThePort |= port.IsRequirementsMet());

    private bool TryTravelToOrFromPort()
    {
        if (!HeadsForPort)
            return false;

        if (MenuCanvas.Instance is MainMenuCanvas port)
        {
            return IsHomeward && hand.TryClick(port.LocationButton);
        }

        return !HasGrownThePort
            && Scenes.Find<PortButtonGate>() is { PortButton: { ActiveInHierarchy: true } button }
            && hand.TryClick(button);
    }
}
