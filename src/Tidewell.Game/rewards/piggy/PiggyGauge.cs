namespace Tidewell.Piggy;

/// <summary>The piggy's bar with its numbers, as both its panel and its store item show it.</summary>
public sealed class PiggyGauge
{
    private const int MarkerGems = 150;

    public required Slider PiggySlider { get; init; }

    /// <summary>A second bar on the same scale that marks where the piggy can be broken.</summary>
    public required Slider FakeSlider { get; init; }

    public required Label PiggySliderText { get; init; }

    /// <summary>Rides on the end of the fill. The count follows it.</summary>
    public required SceneObject PiggySliderFakeText { get; init; }

    public required Label PiggySliderMinText { get; init; }
    public required Label PiggySliderPurchaseLimitText { get; init; }
    public required Label PiggySliderMaxLimitText { get; init; }

    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    public void DrawBar()
    {
        PiggySlider.MaxValue = Piggy.PiggyCurrentGemLimit();
        FakeSlider.MaxValue = Piggy.PiggyCurrentGemLimit();
        FakeSlider.Value = MarkerGems;
        Fill(Piggy.PiggyGem());
    }

    public void DrawNumbers()
    {
        PiggySliderText.Text = Piggy.PiggyGem().ToString();
        PiggySliderMinText.Text = "0";
        PiggySliderPurchaseLimitText.Text = Piggy.PiggyPurchaseLimit.ToString();
        PiggySliderMaxLimitText.Text = Piggy.PiggyCurrentGemLimit().ToString();
    }

    public void Fill(int gems)
    {
        PiggySlider.Value = gems;
        PiggySliderText.Object.LocalPosition = PiggySliderFakeText.LocalPosition;
    }

    public void FillAndCount(int gems)
    {
        Fill(gems);
        PiggySliderText.Text = gems.ToString();
    }
}
