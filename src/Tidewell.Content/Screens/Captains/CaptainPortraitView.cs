/*
 * Builds a small pressable portrait with a level tag on its lower edge. Picture, background and
 * level text are left empty for the CaptainPortrait component, which also handles the press.
 */
namespace Tidewell.Content;

/// <summary>A captain's small portrait with its level, for the panels that list orders.</summary>
public static class CaptainPortraitView
{
    public static CaptainPortrait Build()
    {
        CaptainPortrait portrait = null!;
        var background = Kit.Picture(null, 250, 246).Fill().Named("Background");
        var icon = Kit.Picture(null, 250, 246).At(0, 0).Named("Icon");
        var level = Kit.Tag(Role.Info).At(Anchor.Bottom, 0, -18).Named("Level").As(out Label levelText);
        var root = Kit.Pressable(() => portrait.OpenManagerCardInfoPanel(), background, icon, level).Sized(250, 246).Named("CaptainPortrait");
        // Fills the local that the press callback captured, so a press reaches the instance
        // returned here.
        return portrait = root.Add(new CaptainPortrait
        {
            ManagerBackground = background.Get<Image>(),
            ManagerIcon = icon.Get<Image>(),
            ManagerLevelBackground = level,
            ManagerLevelText = levelText,
            ButtonComponent = root.Get<Button>(),
        });
    }
}
