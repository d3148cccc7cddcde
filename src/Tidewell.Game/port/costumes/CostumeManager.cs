/*
 * Indexes the costumes by id in OnStarted, then answers requests by picking an id from an active
 * list and looking it up. Requests must therefore come after the start. Draws end in GetCostume,
 * so an active id without a costume throws. The lists live in CostumeData, which
 * CostumeDataManager loads.
 */
namespace Tidewell.Costumes;

/// <summary>The wardrobe: draws a costume for a crew member, a worker or a captain.</summary>
public sealed class CostumeManager : Singleton<CostumeManager>
{
    private const int CaptainCostumeOffset = 99;

    private readonly Dictionary<int, CostumeSo> _catalogue = [];

    public required IReadOnlyList<CostumeSo> Costumes { get; init; }
    public CostumeData CostumeData { get; } = new();

    private CostumeSharedData Lists => CostumeData.SharedData;

    public CostumeSo GetCostume(int id) =>
        _catalogue.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There are no costumes associated with id {id}");

    public CostumeSo GetRandomCostume(bool casual) => Draw(casual ? Lists.ActiveCasualCostumes : Lists.ActiveCrewCostumes);

    public CostumeSo GetWorkerCostume() => Lists.ActiveWorkerCostumes.Count > 0
        ? Draw(Lists.ActiveWorkerCostumes)
        : throw new InvalidOperationException("There are no active worker costumes");

    public CostumeSo GetManagerCostume(int id)
    {
        var active = Lists.ActiveManagerCostumes;
        if (active.Count == 0)
            throw new InvalidOperationException("There are no active manager costumes");

        int key = id + CaptainCostumeOffset;
        // The captain's own costume must be in the catalogue, be of type Manager and be active.
        // Captain 3 asks for 102; if any test fails, a random active one is drawn instead.
        if (_catalogue.GetValueOrDefault(key) is { Type: CostumeType.Manager } costume && active.Contains(key))
            return costume;

        Log.Error($"Manager costume with id {id} could not be found, replacing with random costume");
        return Draw(active);
    }

    protected override void OnStarted()
    {
        foreach (var costume in Costumes)
        {
            // The first costume with an id stays; a later one is logged and left out.
            if (!_catalogue.TryAdd(costume.Id, costume))
                Log.Error("There are two costumes with the same ID");
        }
    }

    private CostumeSo Draw(List<int> ids) => GetCostume(Dice.Looks.Pick(ids));
}
