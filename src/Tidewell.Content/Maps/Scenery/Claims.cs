/*
 * Keeps one flag per half-metre square, row by row from back to front, which Take and Release set
 * and IsFree reads. Squares are not counted, so one Release frees ground however many plots took
 * it.
 */
namespace Tidewell.Content;

/// <summary>Which ground of a landscape is taken, in half-metre squares.</summary>
internal sealed class Claims
{
    private const float SquaresToAMetre = 2;
    private const int Side = (int)(2 * Landscape.Horizon * SquaresToAMetre);

    private readonly bool[] _taken = new bool[Side * Side];

    public void Take(Plot plot) => Mark(plot, isTaken: true);

    public void Release(Plot plot) => Mark(plot, isTaken: false);

    public bool IsFree(Plot plot)
    {
        for (int row = Line(plot.Back); row <= Line(plot.Front); row++)
        {
            if (Squares(plot, row).Contains(true))
                return false;
        }

        return true;
    }

    private void Mark(Plot plot, bool isTaken)
    {
        for (int row = Line(plot.Back); row <= Line(plot.Front); row++)
            Squares(plot, row).Fill(isTaken);
    }

    /// <summary>
    /// The end square is included, so a plot touching any part of a square covers all of it.
    /// </summary>
    private Span<bool> Squares(Plot plot, int row) => _taken.AsSpan(row * Side)[Line(plot.West)..(Line(plot.East) + 1)];

    /// <summary>
    /// Clamping folds ground beyond the horizon into the border squares, which keeps every index
    /// within the array.
    /// </summary>
    private static int Line(float metres) => Math.Clamp((int)((metres + Landscape.Horizon) * SquaresToAMetre), 0, Side - 1);
}
