/*
 * Pays a fixed gift of money when its button is clicked and then closes itself, with the backdrop
 * dimmed while it is open.
 */
namespace Tidewell.EventMaps;

/// <summary>A greeting with a gift of money for the first steps in Egypt.</summary>
public sealed class WelcomeToEgyptPanel : UIPanel
{
    public const int WELCOME_TO_EGYPT_GIFT_AMOUNT = 2850;

    private const float BackdropAlpha = 0.92f;

    public required SceneObject AchievementButton { get; init; }

    public void OnAchievementsButtonClicked()
    {
        // The payment hangs on this click and not on the closing hooks, so closing the panel
        // another way pays nothing from here.
        CurrencyManager.Instance.SourceMoney(WELCOME_TO_EGYPT_GIFT_AMOUNT, "egypt_first_interaction", isInstant: false);
        UIManager.Instance.ClosePanel();
    }

    public override void PreOpen() => ClearBackdrop();

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose() => DimBackdrop(0);

    public override void OnClose()
    {
    }
}
