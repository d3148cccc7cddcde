/*
 * Supplies the box styles and badge sprites from which UpgradableAreaPropGameObject picks by the
 * prop's currency, level and affordability, and by selection.
 */
namespace Tidewell.UI;

/// <summary>The colours and badges that all prop buttons share.</summary>
public sealed class PropButtonStyle
{
    public required BoxStyle Default { get; init; }

    /// <summary>
    /// Also the face of a prop that is unlocked but not yet bought.
    /// </summary>
    public required BoxStyle Locked { get; init; }

    public required BoxStyle Highlighted { get; init; }

    public required BoxStyle Gem { get; init; }

    public required Sprite? GreenBuyIcon { get; init; }

    public required Sprite? RedBuyIcon { get; init; }

    public required Sprite? YellowBuyIcon { get; init; }

    public required Sprite? YellowCompleteIcon { get; init; }

    public required Sprite? GreenUpgradeIcon { get; init; }

    public required Sprite? RedUpgradeIcon { get; init; }
}
