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
}
