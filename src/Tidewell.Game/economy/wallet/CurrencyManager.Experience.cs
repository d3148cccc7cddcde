using System.Globalization;

namespace Tidewell.Economy;

public sealed partial class CurrencyManager
{
    public double GetXp() => Shared.Xp;

    public int GetLevel() => Local.Level;

    public void SourceXp(double amount, string source)
    {
        // XP is shared by all maps, so the player may already hold more than this map's cap.
        double cap = EconomyManager.Instance.XpAmounts[GeneralManager.Instance.MaxLevel - 1];
        Shared.Xp = Math.Max(Shared.Xp, Math.Min(Shared.Xp + amount, cap));

        ReportLevelStep();
        Hub.XpEarnEvent.Send(amount, Shared.Xp, source);
        Hub.UpdateHUDUIEvent.Send();
    }

    public void SinkXp(double amount, string source) => Sink(ref Shared.Xp, amount, source, Hub.XpLoseEvent, "XP");

    /// <summary>Raises the map's player level to what the XP allows. A threshold belongs to the level below it.</summary>
    public void SourceLevel()
    {
        int level = Array.FindIndex(EconomyManager.Instance.XpAmounts, threshold => threshold >= Shared.Xp) + 1;
        if (Local.Level >= level)
            return;

        Local.Level = level;
        Hub.LevelEarnEvent.Send(level);
    }

    private void ReportLevelStep()
    {
        if (GeneralManager.Instance.MapIdentifier < MapIdentifier.Level1)
            return;

        string number = (GeneralManager.Instance.GetSceneIndex() + 1).ToString(CultureInfo.InvariantCulture);
        string xp = Shared.Xp.ToString(CultureInfo.InvariantCulture);
        Attribution.Track(
            "level_step", ("level_number", number), ("level_name", number), ("level_sub", xp), ("level_sub_name", "xp"));
    }
}
