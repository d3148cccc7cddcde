namespace Tidewell.UI;

/// <summary>The feature that a <see cref="LockedWarningPanel"/> speaks of.</summary>
public enum LockedWarningPanelType
{
    MiniGame,
    Captains,
}
