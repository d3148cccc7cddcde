/*
 * Parses the expansion table once, when the singleton is created, into rows grouped by map and
 * then keyed by area and present expansion level. A query takes the current map's rows and looks
 * up the area's own key, so an area at level 1 is judged by the row marked 1. The checks build on
 * one another: IsRequirementsMet covers area levels, panel XP and tutorial, ShouldOpenExpandPanel
 * adds the starting XP, and CanExpand adds money and keys.
 */
namespace Tidewell.ActivityAreas;

/// <summary>Reads what every map's expansions require, once, and tells whether an area's next one may begin.</summary>
public sealed class ActivityAreaExpansionRequirementManager : Singleton<ActivityAreaExpansionRequirementManager>
{
    private const int NoGoal = -1;

    private readonly Dictionary<MapIdentifier, Dictionary<(ActivityAreaEnum, int), ExpansionRequirement>> _requirements = [];

    protected override bool SurvivesSceneLoads => true;

    /// <summary>
    /// Looked up afresh on each call, so the answers follow the current map. A map without rows
    /// throws KeyNotFoundException.
    /// </summary>
    private Dictionary<(ActivityAreaEnum, int), ExpansionRequirement> RowsOfThisMap =>
        _requirements[GeneralManager.Instance.MapIdentifier];

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadRequirements();
    }

    /// <summary>Everything but the XP to start and the price.</summary>
    public bool IsRequirementsMet(ActivityArea activityArea) =>
        RowsOfThisMap.TryGetValue(KeyOf(activityArea), out var row)
        && HasReached(ActivityAreaEnum.OperationCenter, row.RequiredOperationCenterLevel)
        && HasReached(ActivityAreaEnum.DockArea, row.RequiredDockAreaLevel)
        && HasReached(ActivityAreaEnum.Bathroom, row.RequiredBathroomLevel)
        && HasReached(ActivityAreaEnum.Lounge, row.RequiredLoungeLevel)
        && HasReached(ActivityAreaEnum.FoodCourt, row.RequiredFoodCourtLevel)
        && HasReached(ActivityAreaEnum.ChangingRoom, row.RequiredChangingLevel)
        && CurrencyManager.Instance.GetXp() >= row.PanelXp
        && TutorialAllows(row.RequiredTutorialID);

    /// <summary>
    /// Needs a row for the area's present level: the indexer throws where IsRequirementsMet answers
    /// false.
    /// </summary>
    public int GetXpRequirement(ActivityArea activityArea) => RowsOfThisMap[KeyOf(activityArea)].XP;

    public bool ShouldOpenExpandPanel(ActivityArea activityArea) =>
        CurrencyManager.Instance.GetXp() >= GetXpRequirement(activityArea) && IsRequirementsMet(activityArea);

    public bool CanExpand(ActivityArea activityArea) =>
        ShouldOpenExpandPanel(activityArea)
        && CurrencyManager.Instance.GetMoney() >= EconomyManager.Instance.GetExpandSoftCost(activityArea)
        && CurrencyManager.Instance.GetKeyCurrency() >= EconomyManager.Instance.GetExpandKeyCost(activityArea);

    private void ReadRequirements()
    {
        // The first line is skipped as it holds no row. Carriage returns are removed so that none
        // clings to a line's last cell.
        foreach (string line in Assets.Text("Data/ExpansionRequirements").Replace("\r", "").Split('\n').Skip(1))
        {
            if (line.Length > 0)
                AddRow(line.Split(','));
        }
    }

    private void AddRow(string[] cells)
    {
        int Cell(int column) => CalcUtils.ParseInt(cells[column]);

        var map = Enum.Parse<MapIdentifier>(cells[1]);
        _requirements.TryAdd(map, []);
        // The columns run in another order than the record's parameters, so the names matter:
        // column 6 is the dock's level, column 7 the operation center's. Add throws on a second
        // row for the same map, area and level.
        _requirements[map].Add((Enum.Parse<ActivityAreaEnum>(cells[0]), Cell(2)), new ExpansionRequirement(
            XP: Cell(3),
            PanelXp: Cell(4),
            RequiredTutorialID: Cell(5),
            RequiredDockAreaLevel: Cell(6),
            RequiredOperationCenterLevel: Cell(7),
            RequiredBathroomLevel: Cell(8),
            RequiredFoodCourtLevel: Cell(9),
            RequiredLoungeLevel: Cell(10),
            RequiredChangingLevel: Cell(11)));
    }

    private static (ActivityAreaEnum, int) KeyOf(ActivityArea area) =>
        (area.ActivityAreaEnum, area.ActivityAreaData.ExpansionLevel);

    /// <summary>
    /// Level 0 passes without a lookup and a negative level fails. A missing area yields null, and
    /// null &gt;= level is false, so it fails too.
    /// </summary>
    private static bool HasReached(ActivityAreaEnum area, int level) =>
        level == 0 || (level > 0 && ActivityAreaManager.Instance.GetActivityArea(area)?.ActivityAreaData.ExpansionLevel >= level);

    private static bool TutorialAllows(int goal) =>
        goal == NoGoal || TutorialManager.Instance.IsGoalActive(goal) || TutorialManager.Instance.IsTutorialGoalReached(goal);
}
