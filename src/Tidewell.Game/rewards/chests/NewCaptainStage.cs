namespace Tidewell.Chests;

/// <summary>A captain met for the first time, at full height over the chest, until the player taps on.</summary>
public sealed class NewCaptainStage : Component, INewCaptainPanel
{
    public required Image FullBody { get; init; }
    public required Label NameText { get; init; }
    public required Label RarityText { get; init; }

    public RectObject Rect => (RectObject)Object;

    public Captain? Captain { get; private set; }

    public bool IsUsedForAnimation { get; set; }

    public bool IsPassed { get; private set; }

    public void SetNewManagerAnimPanel(Sprite? fullBody, Captain captain)
    {
        Captain = captain;
        FullBody.Sprite = fullBody;
        NameText.Text = captain.Name;
        RarityText.Text = LocalizationManager.Instance.GetText($"chest_rarity_{captain.CaptainRarity.ToString().ToLowerInvariant()}");
    }

    /// <summary>The tap on the panel.</summary>
    public void OnPass() => IsPassed = true;

    public void ResetNewManagerAnimPanel()
    {
        Captain = null;
        IsUsedForAnimation = false;
        IsPassed = false;
    }
}
