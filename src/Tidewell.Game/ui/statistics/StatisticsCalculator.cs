namespace Tidewell.UI;

/// <summary>How many workers an area serves a minute, from its cycle tuning and the levels of its props.</summary>
public sealed class StatisticsCalculator : Singleton<StatisticsCalculator>
{
    private const float SlotsOfTheTuning = 12;

    private float _hiddenCycleTime;
    private float _upgradableTime;
    private float _basePropertyInitialIncrement;
    private float _basePropertyIncrementRate;
    private float _decorationInitialIncrement;
    private float _decorationIncrementRate;
    private int _maxSlotCount;
    private float _effectiveTime;

    /// <summary>The kind of prop that an area counts its places by.</summary>
    public static bool IsBaseProp(ActivityAreaEnum area, ActivityAreaProp prop) => area switch
    {
        ActivityAreaEnum.Bathroom => prop is Toilet,
        ActivityAreaEnum.ChangingRoom => prop is Closet,
        ActivityAreaEnum.FoodCourt => prop is Table,
        ActivityAreaEnum.Lounge => prop is RelaxSeat,
        ActivityAreaEnum.DockArea => prop is DockAreaProp,
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, "activityAreaEnum"),
    };

    /// <summary>Workers a minute; 0 where no place of the area is built yet, 1 where the upgrade screen has no record of it.</summary>
    public float CalculateCycle(ActivityAreaEnum activityAreaEnum)
    {
        var record = UIManager.Instance.UpgradeableAreaManager.GetUpgradableArea(ActivityAreaManager.Instance.GetActivityArea(activityAreaEnum));
        if (record is null)
            return 1;

        SetVariablesByActivityArea(activityAreaEnum, record);

        var places = BaseEntries(activityAreaEnum, record).ToList();
        if (activityAreaEnum == ActivityAreaEnum.ChangingRoom)
            places = [.. places.Where(entry => entry.BaseIndex % 4 == 0)];

        int level = places.Sum(entry => entry.Level) * (activityAreaEnum == ActivityAreaEnum.FoodCourt ? 2 : 1);
        int total = places.Sum(entry => entry.MaxLevel);
        float baseDecrease = Decrease(_basePropertyInitialIncrement, _basePropertyIncrementRate, total, level);

        var decorations = record.Props
            .Where(entry => !IsBaseProp(activityAreaEnum, PropOf(record, entry)) && entry.CurrencyType == CurrencyType.Soft).ToList();
        float decorationDecrease = Decrease(
            _decorationInitialIncrement, _decorationIncrementRate, decorations.Sum(entry => entry.MaxLevel), decorations.Sum(entry => entry.Level));

        _effectiveTime = _upgradableTime - (baseDecrease + decorationDecrease);

        // With no place built the area serves nobody; reading that as a rate would divide by nothing.
        int built = BaseEntries(activityAreaEnum, record).Count(entry => entry.Level > 0);
        if (_maxSlotCount == 0 || built == 0)
            return 0;

        float slots = (float)built / _maxSlotCount;
        return _hiddenCycleTime / (_effectiveTime / slots) * (SlotsOfTheTuning / _maxSlotCount);
    }

    /// <summary>The time of one cycle, shortened by the props, of the area last worked out.</summary>
    public float CalculateSimulationCalculationTime() => _effectiveTime;

    private static float Decrease(float initial, float rate, int total, int level) =>
        ((initial + rate * total) * level) - (rate * (level * (level + 1) / 2));

    private static ActivityAreaProp PropOf(UpgradableArea record, UpgradableAreaProp entry) => record.ActivityArea.Props[entry.BaseIndex];

    private static IEnumerable<UpgradableAreaProp> BaseEntries(ActivityAreaEnum area, UpgradableArea record) =>
        record.Props.Where(entry => IsBaseProp(area, PropOf(record, entry)));

    private void SetVariablesByActivityArea(ActivityAreaEnum area, UpgradableArea record)
    {
        _maxSlotCount = BaseEntries(area, record).Count();
        var cycle = record.ActivityArea.ActivityAreaCycleData;
        _hiddenCycleTime = cycle.HiddenCycle;
        _upgradableTime = cycle.UpgradeableTime;
        _basePropertyInitialIncrement = cycle.InitialIncrement;
        _basePropertyIncrementRate = cycle.IncrementRate;
        _decorationInitialIncrement = cycle.DecorationInitialIncrement;
        _decorationIncrementRate = cycle.DecorationInitialIncrementRate;
    }
}
