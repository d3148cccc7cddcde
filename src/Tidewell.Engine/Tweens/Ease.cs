/*
 * Names the curves for Easing.At, which works out curve and direction from a member's position.
 */
namespace Tidewell.Engine;

public enum Ease
{
    /// <summary>
    /// Must stay outside the threes: positions are counted from InQuad, so OutCubic is 4, which
    /// gives curve 1, direction 1.
    /// </summary>
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
}
