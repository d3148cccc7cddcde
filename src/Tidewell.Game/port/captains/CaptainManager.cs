/*
 * Builds the captain list once, at creation, from two comma-separated tables, then has
 * CaptainDataManager attach the saved progress to the same Captain objects. The queries filter
 * that list on each call, so they follow level and ownership changes without a refresh. Until
 * loading has attached the saved progress, captains hold fresh data and count as not owned.
 */
namespace Tidewell.Captains;

/// <summary>Reads the captain tables and answers who there is, who can be had and who is owned, always in table order.</summary>
public sealed class CaptainManager : Singleton<CaptainManager>
{
    /// <summary>
    /// The position sets the tag: the first name gives manager_captain1, so reordering renames
    /// tags.
    /// </summary>
    private static readonly string[] TaggedNames =
        ["Sailor Decker", "Posh Portisha", "Cheap Chip", "Carrie Liftall", "Clear Clark", "Chill Bill", "Discount Dillon"];

    public List<Captain> Captains { get; } = [];
    public List<ManagerCardRequirement> ManagerCardRequirements { get; } = [];

    public List<Captain> GetCaptains(ActivityAreaEnum area) => Captains.FindAll(captain => captain.EligibleActivityArea == area);

    public List<Captain> GetAvailableCaptains(ActivityAreaEnum area) =>
        GetCaptains(area).FindAll(captain => captain.UnlockLevel <= CurrencyManager.Instance.GetLevel());

    public List<Captain> GetOwnedCaptains() => Captains.FindAll(captain => captain.IsOwned);

    /// <summary>The effect in force in an area. Only its first owned captain counts, even one who has another effect.</summary>
    public float? GetEffect(ActivityAreaEnum area, CaptainEffectType effect)
    {
        foreach (var captain in Captains)
        {
            // IsOwned demands a level above 0, so the index cannot fall below 0; level 1 reads
            // entry 0 and level 10 entry 9.
            if (captain.IsOwned && captain.EligibleActivityArea == area)
                return captain.EffectType == effect ? captain.EffectAmount[captain.CaptainData.Level - 1] : null;
        }

        return null;
    }

    public string GetCaptainTag(string? captainName)
    {
        int index = Array.IndexOf(TaggedNames, captainName);
        return index < 0 ? "" : $"manager_captain{index + 1}";
    }

    public void UnassignCaptain(Captain captain)
    {
        var data = captain.CaptainData;
        // The area is looked up before the reset below, which overwrites the number it is found
        // by.
        var area = ActivityAreaManager.Instance.GetActivityArea((ActivityAreaEnum)data.AssignedArea);
        data.AssignedArea = CaptainData.Unassigned;
        data.AssignedMap = CaptainData.Unassigned;
        area?.AssignedCaptain = null;
        EventBaseManager.Instance.CaptainUnassignEvent.Send(captain, area);
    }

    public void ReadManagerData()
    {
        foreach (string[] cells in Rows("Data/managerDatas"))
        {
            Captains.Add(new Captain(
                name: cells[5], id: cells[4], activityArea: cells[6], effectType: cells[7], secondAbility: cells[8],
                secondAbilityLevel: cells[9], rarity: cells[10], unlockLevel: cells[11], effectAmount: PerLevel(cells, 12)));
        }
    }

    public void ReadManagerRequirementData()
    {
        foreach (string[] cells in Rows("Data/managerRequirementData"))
        {
            var rarity = Enum.Parse<CaptainRarity>(cells[0]);
            ManagerCardRequirements.Add(new(rarity, MoneyAmount: PerLevel(cells, 11), CardAmount: PerLevel(cells, 1)));
        }

        // Needs the captains already read. Entry 0 is the cost of leaving level 0, as
        // LevelUpCaptain indexes by the current level.
        foreach (var captain in Captains)
        {
            var requirement = ManagerCardRequirements.First(row => row.CaptainRarity == captain.CaptainRarity);
            captain.NeededXPsToLevelUp = Array.ConvertAll(requirement.CardAmount, cards => (int)cards);
        }
    }

    public async Task LoadCaptainsData()
    {
        await CaptainDataManager.Instance.LoadCaptainsData(Captains);
        // Sent only after the saved progress is attached, because listeners read each captain's
        // level to decide who appears.
        EventBaseManager.Instance.CaptainsLoadEvent.Send(Captains);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadManagerData();
        ReadManagerRequirementData();
        // Not awaited: restoring an assignment may wait for its area to exist, so creation ends
        // before the captains are loaded.
        LoadCaptainsData().Forget();
    }

    /// <summary>
    /// Skips the heading row and empty lines. Cells are split at every comma, so no cell may
    /// contain one.
    /// </summary>
    private static IEnumerable<string[]> Rows(string table) =>
        Assets.Text(table).Replace("\r", "").Split('\n').Skip(1).Where(line => line != "").Select(line => line.Split(','));

    /// <summary>
    /// Takes ten neighbouring cells, one per level: first = 1 reads cells 1 to 10. A shorter row
    /// throws.
    /// </summary>
    private static float[] PerLevel(string[] cells, int first) =>
        Array.ConvertAll(cells[first..(first + Captain.MaxLevel)], cell => CalcUtils.ParseFloat(cell));
}
