/*
 * Shuffles a list in place, from the end down, swapping each item with one drawn by the rules'
 * dice.
 */
namespace Tidewell.Extensions;

/// <summary>Shuffling with the game's own dice.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Dice.Rules.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
