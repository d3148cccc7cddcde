/*
 * Draws one captain on a card widget from the captain's current data, in a single call that can be
 * repeated on the same widget. The level picks one of three forms: below 1 the card is locked and
 * grey, from 1 up to the top it has an experience bar, and at the top it has none. The pack's
 * claim list and the collection by rarity both fill their widgets through it.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>A captain in a pack's list of cards, or in the collection by rarity.</summary>
public sealed class CaptainCardGameObject : Component
{
    public required Label AssignAreaText { get; init; }

    public required Label CaptainNameText { get; init; }

    public required Label LevelText { get; init; }

    public required SceneObject LockIconGameObject { get; init; }

    public required Slider CaptainSlider { get; init; }

    public required Image CaptainCardBackground { get; init; }

    public required Image CaptainImage { get; init; }

    public required SceneObject ShadowCardGameObject { get; init; }

    public required Label EffectText { get; init; }

    public required Label SliderValueText { get; init; }

    public void SetCardGameObject(Captain captain)
    {
        // Widgets are reused, so the optional parts start hidden and only the branches below bring
        // them back.
        LockIconGameObject.Active = ShadowCardGameObject.Active = CaptainSlider.Object.Active = false;
        var data = captain.CaptainData;
        string text(string key) => LocalizationManager.Instance.GetText(key);
        AssignAreaText.Text = text("managerCardArea-" + captain.EligibleActivityArea);
        CaptainNameText.Text = captain.Name;
        LevelText.Text = $"{text("manager_panel_level")} {data.Level}";

        string effect = text(captain.EffectType.ToString());
        if (data.Level < 1)
        {
            ShadowCardGameObject.Active = LockIconGameObject.Active = true;
            EffectText.Text = effect;
        }
        else
        {
            EffectText.Text = $"{effect} {CaptainCardRules.EffectText(captain, data.Level)}";
        }

        // The entry at index n is what level n takes to reach n + 1, so a level equal to the
        // length is the top one. With 5 entries, levels 1 to 4 show the bar; at level 2, with 3
        // held and 10 needed, it reads "3/10".
        int[] needed = captain.NeededXPsToLevelUp;
        if (data.Level is >= 1 && data.Level < needed.Length)
        {
            CaptainSlider.Object.Active = true;
            (CaptainSlider.MinValue, CaptainSlider.MaxValue, CaptainSlider.Value) = (0, needed[data.Level], data.CardXp);
            SliderValueText.Text = string.Create(CultureInfo.InvariantCulture, $"{data.CardXp}/{needed[data.Level]}");
        }

        var looks = ManagerCardUIManager.Instance;
        // A rarity without a background of its own leaves the present one in place.
        CaptainCardBackground.Box = looks.CardBackground(captain.CaptainRarity) ?? CaptainCardBackground.Box;
        CaptainImage.Sprite = looks.CaptainIcon(captain.CaptainId);
        CaptainImage.Greyscale = data.Level < 1;
        Object.Active = true;
    }
}
