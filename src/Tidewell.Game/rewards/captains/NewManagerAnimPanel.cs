namespace Tidewell.ManagerCards;

/// <summary>The full picture of a captain met for the first time, which a chest's reveal slides in and waits on.</summary>
public sealed class NewManagerAnimPanel : Component
{
    private Vector2 _defaultRect;

    public Captain? CurrentCaptain { get; private set; }

    public required RectObject RectTransform { get; init; }

    public required Label HeaderText { get; init; }

    public required Image FullBodyManagerImage { get; init; }

    /// <summary>The captain's name under the picture.</summary>
    public required Label NameText { get; init; }

    public bool IsPassed { get; private set; }

    /// <summary>Set by the reveal once it has slid this panel in.</summary>
    public bool IsUsedForAnimation { get; set; }

    public void SetNewManagerAnimPanel(Sprite? managerSprite, Captain captain)
    {
        CurrentCaptain = captain;
        _defaultRect = RectTransform.AnchoredPosition;
        FullBodyManagerImage.Sprite = managerSprite;
        NameText.Text = captain.Name.ToUpperInvariant();
    }

    /// <summary>The player's tap on the panel.</summary>
    public void OnPass() => IsPassed = true;

    public void ResetNewManagerAnimPanel()
    {
        IsPassed = false;
        IsUsedForAnimation = false;
        RectTransform.AnchoredPosition = _defaultRect;
    }
}
