/*
 * Places each child that takes part in the layout at a multiple of the pitch, which is a cell plus
 * its gap. Apply and ContentSize share CellsSize, so placement and reported size agree.
 */
namespace Tidewell.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    public int Columns
    {
        get;
        // At least 1, because the cell arithmetic divides by it.
        set => Change(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>The room between rows, where it differs from that between columns.</summary>
    public float? RowSpacing
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector2 ContentSize => CellsSize() + Padding.Total;

    private Vector2 Gaps => new(Spacing, RowSpacing ?? Spacing);

    private Vector2 Pitch => CellSize + Gaps;

    internal override bool Sizes(RectObject child, int axis) => true;

    internal override void Apply()
    {
        var origin = (InnerSize - CellsSize()) * Gravity;
        int cell = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            // With 3 columns, cell 4 lands in column 1, row 1. Skipped children don't advance the
            // count, so they leave no hole.
            Place(child, origin + new Vector2(cell % Columns, cell / Columns) * Pitch, CellSize);
            cell++;
        }
    }

    private Vector2 CellsSize()
    {
        int count = 0;
        for (int i = 0; i < Object.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;

        // Rows round up: 7 children in 3 columns need (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        return count == 0 ? Vector2.Zero : cells * Pitch - Gaps;
    }
}
