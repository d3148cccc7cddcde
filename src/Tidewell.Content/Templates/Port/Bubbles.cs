namespace Tidewell.Content;

/// <summary>What floats over people and piles.</summary>
public static class Bubbles
{
    public const string ShipIcon = "Icons/ShadowIcons/Ship";

    private const float BubbleSize = 64;

    /// <summary>How wide a bubble over a person stands in the world.</summary>
    public const float WorldWidth = BubbleSize * Kit.WorldUnitsPerCanvasUnit;
    private const float ClockSize = 36;

    private static readonly (ActivityAreaEnum Area, string Icon)[] Queues =
    [
        (ActivityAreaEnum.ChangingRoom, "Icons/Quay/Shirt"),
        (ActivityAreaEnum.Bathroom, "Icons/Quay/Toilet"),
        (ActivityAreaEnum.FoodCourt, "Icons/Quay/Burger"),
        (ActivityAreaEnum.Lounge, "Icons/Quay/Armchair"),
        (ActivityAreaEnum.NapRoom, Icons.Moon),
        (ActivityAreaEnum.DockArea, ShipIcon),
    ];

    private static readonly BoxStyle Disc = Theme.Flat(Theme.Cream, Theme.Round) with { Outline = 4, OutlineColor = Theme.Ink };

    /// <summary>A disc that holds either the icon of a queue or the room clock.</summary>
    public static RectObject OverPerson(out Image clock, out Dictionary<ActivityAreaEnum, Image> icons)
    {
        var dial = Kit.Box(Theme.Flat(Palette.Teal, Theme.Round)).Sized(ClockSize, ClockSize).Hidden().As(out clock);
        clock.FillMethod = FillMethod.Radial;
        icons = Queues.ToDictionary(queue => queue.Area, queue => Kit.Icon(queue.Icon, BubbleSize - 22).Hidden().Get<Image>());

        // The disc is as small as the clock allows while that shows, so that it hides little of the room.
        var disc = Kit.Box(Disc).Sized(BubbleSize, BubbleSize);
        dial.Add(new LifeCycleMethods
        {
            OnEnable = () => disc.Size = new(ClockSize + 14),
            OnDisable = () => disc.Size = new(BubbleSize),
        });
        return Kit.WorldCanvas("Bubble", [disc, dial, .. icons.Values.Select(icon => icon.Object)]).Hidden();
    }

    public static RectObject PileCount(Vector3 at, out Label count)
    {
        var number = Kit.Outlined(size: Theme.BodySize).OneLine().Fill(4).As(out count);
        var canvas = Kit.WorldCanvas("Count", Kit.Box(Theme.Pill, number).Sized(110, 62));
        canvas.LocalPosition = at;
        return canvas;
    }

    /// <summary>Over a truck whose load the operation center has no room for: a box struck through.</summary>
    public static RectObject NoStorage()
    {
        var disc = Kit.Box(Disc).Sized(BubbleSize + 20, BubbleSize + 20);
        var box = Kit.Icon("Icons/Quay/Box", BubbleSize - 10);
        var strike = Kit.Box(Theme.Flat(Palette.Coral, Theme.Round)).Sized(BubbleSize + 6, 12);
        strike.LocalEulerAngles = new(0, 0, 45);
        return Kit.WorldCanvas("No storage", [disc, box, strike]);
    }
}
