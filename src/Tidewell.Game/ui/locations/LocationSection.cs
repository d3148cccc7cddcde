/*
 * Changes a port's star in two independent ways: SetBlueStar swaps its picture, SetStarIconLevel
 * writes its number as plain digits.
 */
namespace Tidewell.UI;

/// <summary>One port on the sea chart.</summary>
public sealed class LocationSection : Component
{
    public required Image StarIcon { get; init; }

    public required Label StarIconText { get; init; }

    public required Sprite? BlueStarSprite { get; init; }

    public void SetBlueStar() => StarIcon.Sprite = BlueStarSprite;

    public void SetStarIconLevel(int level) => StarIconText.Text = level.ToString();
}
