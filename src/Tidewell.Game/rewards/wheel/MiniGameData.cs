using System.Globalization;

namespace Tidewell.MiniGame;

/// <summary>The wheel's saved state: the packs won, kept for every map, and each map's spins.</summary>
public sealed class MiniGameData : DataModel<MiniGameSharedData, MiniGamePrivateData>
{
    public override string Name => "mgdata";
}

/// <summary>The packs waiting to be opened, in the order they came.</summary>
public sealed class MiniGameSharedData : DataFragment
{
    public const int MaxPacks = 4;

    public List<ManagerPackData> ManagerPackData = [];
}

public sealed class MiniGamePrivateData : DataFragment
{
    /// <summary>Saved spins; they come back one every two hours up to five, and prizes may add more.</summary>
    public int Spins;

    /// <summary>Tokens of the double-prize switch, which nothing hands out.</summary>
    public int DoubleRewards;

    public DateTime LastFreeSpinCollection = DateTime.MinValue;

    /// <summary>When a saved spin was last spent or given back.</summary>
    public DateTime LastSpinCollection = DateTime.MinValue;

    public int RemainingFreeSpinCount;
}

/// <summary>A captain pack won and not yet opened. Its dates are written as text, as they always were.</summary>
public sealed class ManagerPackData
{
    public ManagerPackData()
    {
    }

    public ManagerPackData(PackLevel level)
    {
        IsNew = true;
        AcquisitionDate = Format(TimeManager.Instance.GetSimulatedOnlineTime());
        Level = level;
        OpeningDate = null;
    }

    public string? AcquisitionDate;

    /// <summary>When its cooldown was started; none until then.</summary>
    public string? OpeningDate;

    /// <summary>Not yet seen on the wheel.</summary>
    public bool IsNew;

    public PackLevel Level;

    public bool IsStarted => OpeningDate is not null;

    public static string Format(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    /// <summary>The start of the cooldown; a date that cannot be read counts as just now, so nothing opens early.</summary>
    public DateTime OpenedAt(DateTime now) =>
        DateTime.TryParse(OpeningDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : now;
}
