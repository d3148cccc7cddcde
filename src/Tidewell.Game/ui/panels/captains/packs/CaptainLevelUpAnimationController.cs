/*
 * Fills and shows the card for a captain's new level, and hides it again on Close. The card's own
 * active flag is its state: CaptainCardAnimationController reads it to decide whether a click
 * closes this card or deals the next.
 */
namespace Tidewell.ManagerCards;

/// <summary>The card that tells of a captain's new level, with the effect before and after.</summary>
public sealed class CaptainLevelUpAnimationController : Component
{
    public required Image CardBody1 { get; init; }

    public required Image CaptainIcon { get; init; }

    public required Label AssignPlaceText { get; init; }

    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label EffectDescriptionText { get; init; }

    public required Label OldEffectFactorText { get; init; }

    public required Label NewEffectFactorText { get; init; }

    /// <summary>
    /// The two factors come from the caller, but the level is read from the captain's data, which
    /// must therefore hold the new level already.
    /// </summary>
    public void SetAnimationCard(BoxStyle? body, Sprite? captainSprite, Captain captain, float oldEffectFactor, float newEffectFactor)
    {
        string text(string key) => LocalizationManager.Instance.GetText(key);
        CardBody1.Box = body ?? CardBody1.Box;
        CaptainIcon.Sprite = captainSprite;
        AssignPlaceText.Text = text("managerCardArea-" + captain.EligibleActivityArea);
        NameText.Text = captain.Name.ToUpperInvariant();
        LevelText.Text = $"LEVEL {captain.CaptainData.Level}";
        EffectDescriptionText.Text = text(captain.EffectType.ToString());
        OldEffectFactorText.Text = CaptainCardRules.EffectText(captain, oldEffectFactor);
        NewEffectFactorText.Text = CaptainCardRules.EffectText(captain, newEffectFactor);
        // Comes last, so the card appears with its texts and pictures already in place.
        Object.Active = true;
    }

    /// <summary>The card's close button.</summary>
    public void Close() => Object.Active = false;
}
