namespace Tidewell.MiniGame;

/// <summary>The view of gems. Its picture grows with the amount, as the packs of the store do.</summary>
public sealed class GemReward : RewardAnimation
{
    /// <summary>The image that shows the gems.</summary>
    public Image? Picture { get; set; }

    /// <summary>The pictures, each with the least amount that it shows, smallest first.</summary>
    public IReadOnlyList<(double FromAmount, Sprite? Sprite)> Pictures { get; set; } = [];

    public void ShowPictureFor(double amount)
    {
        if (Picture is null || Pictures.Count == 0)
            return;

        var picture = Pictures[0];
        foreach (var larger in Pictures)
        {
            if (amount >= larger.FromAmount)
                picture = larger;
        }

        Picture.Sprite = picture.Sprite;
    }
}
