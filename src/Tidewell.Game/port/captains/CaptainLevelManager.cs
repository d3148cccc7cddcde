/*
 * Cards and levels change in separate steps: IncreaseCaptainXp only adds cards, and levels rise
 * when LevelUpCaptain is called. Each change is made first and then announced through
 * EventBaseManager.
 */
namespace Tidewell.Captains;

/// <summary>Adds cards to a captain and turns them into levels.</summary>
public sealed class CaptainLevelManager : Singleton<CaptainLevelManager>
{
    public void IncreaseCaptainXp(Captain captain, string source) => IncreaseCaptainXp(captain, 1, source);

    public void IncreaseCaptainXp(Captain captain, int xpAmount, string source)
    {
        var data = captain.CaptainData;
        int before = data.CardXp;
        data.CardXp += xpAmount;
        EventBaseManager.Instance.CaptainXpIncreaseEvent.Send(captain, before, data.CardXp, source);
    }

    public void LevelUpCaptain(Captain captain)
    {
        var data = captain.CaptainData;
        int[] needed = captain.NeededXPsToLevelUp;
        // From level 0 with 5 cards and costs of 1, 3 and 6, two passes end at level 2 with 1 card
        // left.
        while (data.Level < needed.Length && data.CardXp >= needed[data.Level])
        {
            data.CardXp -= needed[data.Level];
            data.Level++;
            EventBaseManager.Instance.CaptainLevelUpEvent.Send(captain);
        }
    }
}
