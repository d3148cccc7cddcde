/*
 * Lets a slice be marked once and shows the mark through its indicator, highlight and overlay. One
 * flag holds the choice and another locks it after the first toggle; only ResetSlot with
 * shouldDeactivate clears both. Highlighting acts on a chosen slot, the overlay on one not chosen.
 */
namespace Tidewell.MiniGame;

/// <summary>The marker that picks a slice as the joker. It can be toggled once until it is reset.</summary>
public sealed class SliceSlot : Component
{
    public const string End = "End";
    public const string Blink = "Blink";
    public const string Exit = "Exit";

    private static readonly Vector3 IndicatorRest = new(0, 325, 0);

    private bool _isFrozen;
    private bool _isActive;

    public Sprite? ActiveIndicatorSprite { get; init; }
    public Sprite? DeactiveIndicatorSprite { get; init; }
    public required Image IndicatorImage { get; init; }
    public required Image HighlightImage { get; init; }
    public required Image OverlayImage { get; init; }
    public Animator? IndicatorAnimator { get; init; }
    public Animator? HighlightAnimator { get; init; }

    public bool IsActive => _isActive;

    public void ToggleSliceSlot()
    {
        if (_isFrozen)
            return;

        // Locks before the state flips, so a second call changes nothing and the choice stands
        // until a full reset.
        _isFrozen = true;
        if (_isActive)
        {
            IndicatorImage.Sprite = DeactiveIndicatorSprite;
        }
        else
        {
            AudioManager.Instance.PlaySound(MiniGameAudios.ChooseSlots);
            IndicatorImage.Sprite = ActiveIndicatorSprite;
        }

        _isActive = !_isActive;
    }

    public void HighlightSlice()
    {
        if (_isActive)
            HighlightAnimator?.SetTrigger(Blink);
    }

    public void OverlaySlice()
    {
        if (!_isActive)
            OverlayImage.Object.Active = true;
    }

    public void ResetSlot(bool shouldDeactivate)
    {
        // Must come before the flag is cleared below, or a chosen slot would never get its End
        // trigger.
        if (_isActive)
            HighlightAnimator?.SetTrigger(End);

        // Without this, a reset only ends the highlight and overlay: the choice, its lock and the
        // indicator stay for later use.
        if (shouldDeactivate)
        {
            _isFrozen = false;
            _isActive = false;
            IndicatorImage.Sprite = DeactiveIndicatorSprite;
            IndicatorImage.Object.Active = false;
        }

        OverlayImage.Object.Active = false;
    }

    public Task OnActivateSlots()
    {
        IndicatorImage.Object.Active = true;
        return Task.CompletedTask;
    }

    public Task OnDeactivateSlots()
    {
        // Only shows the indicator of a chosen slot; it hides nothing on the others.
        if (_isActive)
            IndicatorImage.Object.Active = true;
        return Task.CompletedTask;
    }

    protected override void OnDisabled()
    {
        // Puts the indicator back upright at its rest position, so a turn or move cut short by
        // disabling does not carry over.
        IndicatorImage.Object.LocalEulerAngles = Vector3.Zero;
        IndicatorImage.Object.LocalPosition = IndicatorRest;
    }
}
