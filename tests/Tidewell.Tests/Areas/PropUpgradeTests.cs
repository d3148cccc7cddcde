/*
 * Checks buying and upgrading on Level1 from three sides: the stages that a prop shows as it
 * grows, the preview before and after a purchase, and the counts and cheapest-prop searches. Each
 * test starts its own game and sets the money it needs. What a player would see is read through
 * ShownStages, which goes from an identifier to the prop's view and lists the upgrade objects that
 * are active.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public class PropUpgradeTests
{
    private static ActivityAreaPropGameObjectUpgradeManager Looks => ActivityAreaPropGameObjectUpgradeManager.Instance;

    [Fact]
    public void A_prop_grows_through_its_stages_until_the_money_or_the_levels_run_out()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var (shop, toilet) = (ActivityAreaPropUpgradeManager.Instance, Prop("Toilet 1"));
        // One short of the price, so the refusal can only be about money.
        SetMoney(EconomyManager.Instance.GetPropCost(toilet) - 1);
        Assert.Equal(UpgradeState.NotEnoughCurrency, shop.Upgrade(toilet, checkState: true));

        SetMoney(1e6);
        // Collects the stages on view before the loop and after each purchase. Two stages on view
        // at once would make the list longer than expected, and a gap would make it shorter.
        List<int> shown = [.. ShownStages("Toilet 1")];
        while (shop.Upgrade(toilet, checkState: true) == UpgradeState.Available)
        {
            game.Step(2);
            shown.AddRange(ShownStages("Toilet 1"));
        }

        Assert.Equal([0, 0, 1, 1, 2, 2], shown);
        Assert.Equal(UpgradeState.MaxLevel, shop.GetUpgradeState(toilet));
        game.CloseAndRestart();
        Assert.Equal([2], ShownStages("Toilet 1"));
    }

    [Fact]
    public void A_preview_is_green_until_bought_then_blinks_and_leaves_no_trace()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var sink = Prop("Sink 1");
        var renderer = ViewOf("Sink 1").UpgradeObjects[0].AllInChildren<MeshRenderer>(includeInactive: true)[0];
        // Kept from before the preview, so that the later checks prove the old look is back and
        // not merely that the green is gone.
        var (material, tint) = (renderer.Material, renderer.Tint);

        Looks.TempActivateActivityAreaPropGameObject(sink);
        Assert.Same(Looks.GreenMaterial, renderer.Material);
        Looks.DisableTempActivatedProps();
        Assert.Empty(ShownStages("Sink 1"));

        Looks.TempActivateActivityAreaPropGameObject(sink);
        Grant(sink);
        game.RunUntil(() => renderer.Tint != tint);
        Assert.Same(material, renderer.Material);

        Looks.DisableTempActivatedProps();
        game.Run(0.3);
        Assert.Equal(tint, renderer.Tint);
        Assert.Equal([0], ShownStages("Sink 1"));
    }

    [Fact]
    public void Counts_and_searches_take_a_group_of_closets_as_one_prop()
    {
        using var game = TestGame.On(MapIdentifier.Level1);
        var areas = ActivityAreaManager.Instance;
        SetMoney(1e9);
        foreach (string identifier in new[] { "Closet 0", "Closet 0", "Closet 4", "Bench 1", "Toilet 1" })
            Buy(Prop(identifier));
        // Five purchases over four identifiers, since Closet 0 is bought twice: the total counts 5
        // and the first unique count 4.
        Assert.Equal((5, 4, 1), (areas.GetTotalUpgradeCount(), areas.GetUniquePurchaseCount(0), areas.GetUniquePurchaseCount(1)));
        Assert.False(areas.GetActivityAreaAndPropWithLeastCost(0, considerMaxLevel: true).Second!.IsBought);

        double lastPrice = 0;
        // Buying the cheapest prop until none is offered must never meet a price below the one
        // just paid, and must end at the highest possible count.
        while (areas.GetActivityAreaAndPropWithLeastCost(0, considerMaxLevel: false).Second is { } cheapest)
        {
            Assert.InRange(EconomyManager.Instance.GetPropCost(cheapest), lastPrice, 1e9);
            lastPrice = EconomyManager.Instance.GetPropCost(cheapest);
            Buy(cheapest);
        }

        Assert.Equal(areas.GetTotalPossibleUpgradeCount(), areas.GetTotalUpgradeCount());
        Assert.Same(areas.Bathroom.Props[0], areas.GetPropWithLeastCost(areas.Bathroom));
    }

    private static ActivityAreaPropGameObject ViewOf(string identifier) =>
        ActivityAreaGameObjectManager.Instance.GetActivityAreaPropGameObject(Prop(identifier));

    /// <summary>
    /// The query runs when it is enumerated, not when it is called, so a kept result would show the
    /// stages of that later moment.
    /// </summary>
    private static IEnumerable<int> ShownStages(string identifier) =>
        ViewOf(identifier).UpgradeObjects.Index().Where(stage => stage.Item.ActiveInHierarchy).Select(stage => stage.Index);
}
