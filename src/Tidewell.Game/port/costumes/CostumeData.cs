/*
 * Keeps an owned and an active list of costume ids for workers, crew, casual wear and managers,
 * each with starting values. CostumeManager draws from the active lists, and the private half
 * holds nothing.
 */
namespace Tidewell.Costumes;

/// <summary>The saved model "costumes": which costumes of the catalogue are in use. It is read but never written.</summary>
public sealed class CostumeData : DataModel<CostumeSharedData, CostumePrivateData>
{
    public override string Name => "costumes";
}

public sealed class CostumeSharedData : DataFragment
{
    public List<int> OwnedWorkerCostumes { get; set; } = [1];
    public List<int> ActiveWorkerCostumes { get; set; } = [1];
    public List<int> OwnedCrewCostumes { get; set; } = [0, 5];
    public List<int> ActiveCrewCostumes { get; set; } = [0, 5];
    public List<int> OwnedCasualCostumes { get; set; } = [2, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 23, 24];
    public List<int> ActiveCasualCostumes { get; set; } = [2, 10, 11, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 23, 24];
    public List<int> OwnedManagerCostumes { get; set; } = [3, 4, 6, 7, 8, 9, 15];
    /// <summary>
    /// Yields the ids 100 to 114, which CostumeManager reaches by adding 99 to the captain ids 1 to
    /// 15.
    /// </summary>
    public List<int> ActiveManagerCostumes { get; set; } = [.. Enumerable.Range(100, 15)];
}

public sealed class CostumePrivateData : DataFragment;
