namespace Tidewell.ActivityAreas;

/// <summary>What an area's next expansion asks for, apart from its price. A required level of 0 asks for nothing.</summary>
/// <param name="XP">Needed to start building.</param>
/// <param name="RequiredTutorialID">A goal that must be running or reached, or -1.</param>
/// <param name="PanelXp">From here on the plot shows, with its XP counter.</param>
public sealed record ExpansionRequirement(
    int XP,
    int RequiredTutorialID,
    int RequiredOperationCenterLevel,
    int RequiredDockAreaLevel,
    int RequiredBathroomLevel,
    int RequiredLoungeLevel,
    int RequiredFoodCourtLevel,
    int RequiredChangingLevel,
    int PanelXp);
