/*
 * Keeps only a text's digits, in order: "Room 12b3" gives "123".
 */
namespace Tidewell.Extensions;

/// <summary>Small operations on texts.</summary>
public static class MethodExtensions
{
    public static string GetNumbers(this string input) => string.Concat(input.Where(char.IsDigit));
}
