/*
 * Checks the captains' tables, the way cards become levels, and what a saved captain does to the
 * order interval, each in a game of its own. Roster asks the manager again on each use, so what is
 * asserted after a restart doesn't rest on captains held from before it.
 */
namespace Tidewell.Tests;

public class CaptainTests
{
    private static List<Captain> Roster => CaptainManager.Instance.Captains;

    [Fact]
    public void The_tables_give_every_area_a_captain_and_every_chest_a_pool_it_can_draw_twice_from()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        // The slices below depend on this order: late[..2] leaves out the nap room and the
        // harbour, late[..1] just the nap room and late[1..2] just the harbour.
        ActivityAreaEnum[] late = [ActivityAreaEnum.NapRoom, ActivityAreaEnum.Harbor, ActivityAreaEnum.OperationCenter];
        (int Level, ActivityAreaEnum[] Without)[] pools =
            [(3, late), (4, late), (4, late[..2]), (5, late[..2]), (5, late[..1]), (5, late[1..2]), (5, [])];

        Assert.Equal(Enumerable.Range(1, 15), Roster.Select(captain => captain.CaptainId).Order());
        Assert.Equal(8, Roster.DistinctBy(captain => captain.EligibleActivityArea).Count());
        Assert.Equal(7, Roster.Count(captain => CaptainManager.Instance.GetCaptainTag(captain.Name) != ""));
        Assert.All(Enumerable.Range(1, 15), id => Assert.Equal(id + 99, CostumeManager.Instance.GetManagerCostume(id).Id));
        Assert.Equal(3, Roster.Min(captain => captain.UnlockLevel));
        Assert.Equal(2, Roster.Count(captain => captain is { UnlockLevel: 3, CaptainRarity: CaptainRarity.Common }));
        // CountBy gives no pair for a rarity without captains, so a pool passes with none or at
        // least two of each rarity; exactly one fails.
        Assert.All(pools, pool => Assert.DoesNotContain(
            Roster.Where(captain => captain.UnlockLevel <= pool.Level && !pool.Without.Contains(captain.EligibleActivityArea))
                .CountBy(captain => captain.CaptainRarity),
            rarity => rarity.Value == 1));
    }

    [Fact]
    public void Cards_turn_into_levels_up_to_the_last_and_are_kept()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        int[] needed = Roster[0].NeededXPsToLevelUp;

        // Pays for the first two levels and leaves one card over, hence (2, 1) after the restart.
        GiveCards(Roster[0], needed[0] + needed[1] + 1);
        GiveCards(Roster[1], 10_000);
        game.Step(2);
        game.CloseAndRestart();

        Assert.Equal((2, 1), (Roster[0].CaptainData.Level, Roster[0].CaptainData.CardXp));
        Assert.Equal(Captain.MaxLevel, Roster[1].CaptainData.Level);
        // Cards and levels alone don't make a captain owned.
        Assert.Empty(CaptainManager.Instance.GetOwnedCaptains());
    }

    [Fact]
    public void A_saved_speed_captain_shortens_the_wait_for_orders_even_from_a_level_out_of_range()
    {
        const string saved = """{"CaptainDatas":{"Rapid Rory":{"Level":99,"IsUnlocked":true}}}""";

        using var game = TestGame.On(MapIdentifier.Level1, prepare: data => data.WriteText("captains.json", saved));

        Assert.Equal(300 - 150, OrderDataManager.Instance.OrderConfiguration.OrderFrequency);
    }

    /// <summary>
    /// A single LevelUpCaptain call is expected to climb as many levels as the cards pay for.
    /// </summary>
    private static void GiveCards(Captain captain, int cards)
    {
        CaptainLevelManager.Instance.IncreaseCaptainXp(captain, cards, "chest");
        CaptainLevelManager.Instance.LevelUpCaptain(captain);
    }
}
