namespace Tidewell.Captains.GameObjects;

/// <summary>Puts every captain the player has in the port, and a captain just gained the moment the first level comes.</summary>
public sealed class CaptainGameObjectManager : Singleton<CaptainGameObjectManager>
{
    private readonly Dictionary<Captain, CaptainGameObject> _captainDictionary = [];

    public required SceneObject CaptainIndicatorsParent { get; init; }

    public IReadOnlyDictionary<Captain, CaptainGameObject> Captains => _captainDictionary;

    public async Task OnCaptainsLoaded(List<Captain> captains)
    {
        await Wait.Until(() => ActivityAreaManager.Exists && ActivityAreaManager.Instance.AreActivityAreasInitialized(), DestroyToken);
        foreach (var captain in captains.Where(captain => captain.CaptainData.Level != 0))
            CreateCaptainAndStartRoute(captain);
    }

    /// <summary>Any level-up of a captain with no avatar makes one, also one that came several levels at once.</summary>
    public void OnCaptainLevelUp(Captain captain)
    {
        if (captain.CaptainData.Level >= 1 && !_captainDictionary.ContainsKey(captain))
            CreateCaptainAndStartRoute(captain);
    }

    public void CreateCaptainAndStartRoute(Captain captain)
    {
        if (_captainDictionary.ContainsKey(captain))
            return;

        var avatar = CreateCaptainGameObject(captain);
        avatar.Object.Name = "Captain " + captain.Name;
        var point = ActivityAreaGameObjectManager.Instance.GetAvailableWaypoint(captain.EligibleActivityArea);

        // A captain with nowhere to stand on this map is not seen, rather than left where the template stands.
        if (point is null)
        {
            avatar.Object.Active = false;
            return;
        }

        point.Occupy(captain);
        avatar.Object.Position = point.Object.Position;
        avatar.CharacterMovement.Move(point);
    }

    public CaptainGameObject CreateCaptainGameObject(Captain captain)
    {
        var avatar = CaptainFactory.Instance.Create();
        avatar.CharacterIndicator.Indicator.SetParent(CaptainIndicatorsParent, keepWorldPlacement: true);
        CharacterGameObjectManager.Instance.AddCharacter(captain, avatar);
        _captainDictionary[captain] = avatar;
        avatar.Wear(CostumeManager.Instance.GetManagerCostume(captain.CaptainId));
        avatar.HideProps();
        return avatar;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var hub = EventBaseManager.Instance;
        hub.CaptainsLoadEvent.AddFunction(OnCaptainsLoaded);
        hub.CaptainLevelUpEvent.AddFunction(OnCaptainLevelUp);
    }
}
