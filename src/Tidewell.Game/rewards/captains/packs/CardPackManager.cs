namespace Tidewell.ManagerCards;

/// <summary>Knows each pack size's cooldown and cards.</summary>
public sealed class CardPackManager : Singleton<CardPackManager>
{
    private readonly Dictionary<PackLevel, CardPackData> _cardPackDatas = [];

    public CardPackData GetPackData(PackLevel packLevel)
    {
        // Asked before the first frame, the table is read at once.
        if (_cardPackDatas.Count == 0)
            CardPackDataManager.Instance.ReadCardPackData(_cardPackDatas);

        return _cardPackDatas[packLevel];
    }

    protected override void OnStarted()
    {
        if (_cardPackDatas.Count == 0)
            CardPackDataManager.Instance.ReadCardPackData(_cardPackDatas);
    }
}
