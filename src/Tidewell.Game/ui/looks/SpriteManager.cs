/*
 * Builds an asset path from a fixed folder and the given name, then leaves the loading to
 * Assets.Sprite. Nothing is kept here between calls, and the folder alone tells the variants
 * apart: "rope" becomes "Icons/rope" or "Icons/ShadowIcons/rope".
 */
namespace Tidewell.UI;

/// <summary>Prop and captain icons by name. A name with no picture gives none.</summary>
public static class SpriteManager
{
    public static Sprite? GetPropIcon(string iconName) => Assets.Sprite("Icons/" + iconName);

    public static Sprite? GetShadowPropIcon(string iconName) => Assets.Sprite("Icons/ShadowIcons/" + iconName);

    public static Sprite? GetLockedPropIcon(string iconName) => Assets.Sprite("Icons/ShadowLockedIcons/" + iconName);

    /// <summary>
    /// Stroke icons have no folder of their own, so a change to the shadow folder moves them too.
    /// </summary>
    public static Sprite? GetPropStrokeIcon(string iconName) => GetShadowPropIcon(iconName);

    public static Sprite? GetCaptainIcon(string iconName) => Assets.Sprite("Icons/Captains/" + iconName);

    public static Sprite? GetCaptainAnimationIcon(string iconName) => Assets.Sprite("Icons/CaptainAnimationIcons/" + iconName);

    public static Sprite? GetCaptainShadowIcon(string iconName) => Assets.Sprite("Icons/CaptainsShadow/" + iconName);

    public static Sprite? GetCaptainCutOutIcon(string iconName) => Assets.Sprite("Icons/CaptainCutOut/" + iconName);
}
