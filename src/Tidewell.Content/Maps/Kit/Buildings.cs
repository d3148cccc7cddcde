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
}
