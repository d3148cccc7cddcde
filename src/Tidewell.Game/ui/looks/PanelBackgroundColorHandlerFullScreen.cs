/*
 * Applies the current map's look once, when the component starts, so a later change of map or look
 * does not reach a panel already started. IsRewardScreen chooses between the two background
 * colours.
 */
namespace Tidewell.UI;

/// <summary>Dresses a full-screen panel in the current map's look.</summary>
public sealed class PanelBackgroundColorHandlerFullScreen : Component
{
    public required Image BackgroundImage { get; init; }

    public required Image BackgroundPatternImage { get; init; }

    public required Image BlackOverlayImage { get; init; }

    public required Image TitleBackgroundImage { get; init; }

    public required MapThemes<Look> Looks { get; init; }

    public bool IsRewardScreen { get; init; }

    protected override void OnStarted()
    {
        var look = Looks.Current;
        BackgroundImage.Color = IsRewardScreen ? look.RewardBackground : look.Background;
        BackgroundPatternImage.Sprite = look.Pattern;
        TitleBackgroundImage.Sprite = look.Title;
        // A reward screen shows neither overlay nor title; its title picture is still set above,
        // but stays hidden.
        BlackOverlayImage.Object.Active = !IsRewardScreen;
        TitleBackgroundImage.Object.Active = !IsRewardScreen;
    }

    public sealed record Look(Color Background, Color RewardBackground, Sprite? Pattern, Sprite? Title);
}
