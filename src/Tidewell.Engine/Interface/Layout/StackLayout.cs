/*
 * Works in two passes: Measure adds up fixed sizes, gaps and flex, then Apply shares out what is
 * left and places the children. The axis index picks the vector component, so rows and columns use
 * the same code.
 */
namespace Tidewell.Engine;

/// <summary>Lines children up along one axis. Each keeps its size, unless it flexes or the stack stretches it.</summary>
public abstract class StackLayout(int along) : LayoutGroup
{
    private readonly int _across = 1 - along;

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector2 ContentSize => Measure().Size + Padding.Total;

    internal override bool Sizes(RectObject child, int axis) => axis == along ? child.Flex > 0 : Stretch && !child.ResistsStretch;

    internal override void Apply()
    {
        var (content, totalFlex) = Measure();
        var room = InnerSize;
        float spare = room[along] - content[along];
        var corner = Vector2.Zero;
        // Flexing children use up the spare room, so alignment along the axis only matters without
        // them.
        corner[along] = totalFlex > 0 ? 0 : spare * Gravity[along];

        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            var size = child.Size;
            // With 300 spare and flexes of 1 and 2, the children get 100 and 200. When the fixed
            // content overflows, they shrink to 0.
            if (Sizes(child, along))
                size[along] = Math.Max(0, spare) * child.Flex / totalFlex;
            if (Sizes(child, _across))
                size[_across] = room[_across];

            corner[_across] = (room[_across] - size[_across]) * Gravity[_across];
            Place(child, corner, size);
            corner[along] += size[along] + Spacing;
        }
    }

    private (Vector2 Size, float TotalFlex) Measure()
    {
        var size = Vector2.Zero;
        float totalFlex = 0;
        float gap = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            // A flexing child adds no length of its own here, but its gap still counts. The gap
            // starts at 0, so none precedes the first child.
            size[along] += gap + (Sizes(child, along) ? 0 : child.Size[along]);
            size[_across] = Math.Max(size[_across], child.Size[_across]);
            totalFlex += child.Flex;
            gap = Spacing;
        }

        return (size, totalFlex);
    }
}
