namespace Tidewell.Playtest;

/// <summary>The way from the last level to the great port, and home once the port is grown enough for the weekly event.</summary>
internal sealed partial class Player
{
    /// <summary>Set once the great port has been grown enough; then the player goes home.</summary>
    public bool HasGrownThePort { get; private set; }

    private bool TryTravelToOrFromPort()
    {
        if (!HeadsForPort)
            return false;

        if (MenuCanvas.Instance is MainMenuCanvas port)
        {
            HasGrownThePort |= port.IsRequirementsMet();
            return HasGrownThePort && hand.TryClick(port.LocationButton);
        }

        return !HasGrownThePort
            && Scenes.Find<PortButtonGate>() is { PortButton: { ActiveInHierarchy: true } button }
            && hand.TryClick(button);
    }
}
