namespace Tidewell.Content;

/// <summary>The buildings that start as an empty plot.</summary>
public static class Buildings
{
    public static Expansion OperationCenter(Plot plot) => new(plot, Palette.Orange)
    {
        Built = new SceneObject("Building")
        {
            Children = [Parts.Fixed("Warehouse", HouseModels.OperationCenter(plot.Size), plot.Center), plot.Solid()],
        },
    };

    /// <summary>
    /// The warehouse of truck orders: a hall at the back, and in front of it a yard where the drivers stack the boxes
    /// that their trucks bring. The site plan puts the yard's piles in.
    /// </summary>
    public static Expansion OrderCenter(Plot plot)
    {
        var hall = new Plot(plot.West + 5.4f, plot.East, plot.Back, plot.Back + 6.4f);
        return new(plot, Palette.Orange)
        {
            Built = new SceneObject("Building")
            {
                Children =
                [
                    Parts.Fixed("Yard", SortingModels.StoreYard(plot.Size), plot.Center),
                    Parts.Fixed("Warehouse", HouseModels.OperationCenter(hall.Size), hall.Center),
                    hall.Solid(),
                ],
            },
        };
    }

    /// <summary>The hall that the first belt runs through. It is open all round, so trucks and crew pass under it.</summary>
    public static Expansion SortingHouse(Plot plot) => new(plot, Palette.Teal)
    {
        Built = new SceneObject("Building")
        {
            Children = [Parts.Fixed("Sorting house", SortingModels.SortingHouse(plot.Size, BeltPlan.Z - plot.Center.Z), plot.Center)],
        },
    };

    /// <summary>The canopies over the second belt.</summary>
    public static Expansion BeltYard(Plot plot) => new(plot, Palette.Sky)
    {
        Built = new SceneObject("Building")
        {
            Children = [Parts.Fixed("Canopies", SortingModels.BeltYard(plot.Size), plot.Center)],
        },
    };

    /// <summary>
    /// The harbour: a market hall on a stone wharf, the ship that calls there and the pile of its rewards. All of them
    /// come with its one expansion; the ship waits out at sea until the first order calls it in.
    /// </summary>
    public static Expansion Harbour(HarbourPlan plan, HarborGameObject view, OrderCashPile pile) => new(plan.Plot, Palette.Teal)
    {
        Built = new SceneObject("Harbour")
        {
            Children =
            [
                Parts.Fixed("Wharf", HarbourModels.Wharf(plan.Plot.Size), plan.Plot.Center),
                Parts.Fixed("Market hall", HarbourModels.MarketHall(plan.Plot.Size), plan.Plot.Center),
                (plan.Plot with { Front = plan.Plot.Front - 2 }).Solid(),
                view.Ship.Object,
                pile.Object,
            ],
            Components =
            [
                new BoxCollider
                {
                    Center = plan.Tap.Center + Vector3.UnitY * 0.15f,
                    Size = plan.Tap.Size.AtHeight(0.3f),
                    OnTap = view.OpenShipOrderPanel,
                },
            ],
        },
        PanelOver = plan.PanelOver,
    };
}
