using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>One captain's cards of an opened pack: the card falls in and its bar fills, level by level.</summary>
public sealed class CaptainCardAnimationGameObject : Component
{
    private const float PauseSeconds = 1.5f;
    private const float FillSeconds = 1;

    private Routine? _bar;

    public CaptainDeckCard? CurrentCaptainDeckCard { get; private set; }

    public required CaptainLevelUpAnimationController CaptainLevelUpAnimationController { get; init; }

    public required Image CardBody1 { get; init; }

    public required Image CaptainIcon { get; init; }

    public required Label PlaceText { get; init; }

    public required Label NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label EffectFactorText { get; init; }

    public required Label RequiredXpText { get; init; }

    public required Label CurrentXpText { get; init; }

    public required Slider Slider { get; init; }

    /// <summary>
    /// The card lands as the captain was before the pack: its level, its effect and the cards it held, which the bar shows.
    /// The bar then counts the pack's cards in, level by level.
    /// </summary>
    public void SetCaptainCardAnimationGameObject(CaptainDeckCard card)
    {
        CurrentCaptainDeckCard = card;
        var captain = card.Captain;
        string text(string key) => LocalizationManager.Instance.GetText(key);
        CaptainIcon.Sprite = ManagerCardUIManager.Instance.CaptainIcon(captain.CaptainId);
        PlaceText.Text = text("managerCardArea-" + captain.EligibleActivityArea);
        NameText.Text = captain.Name;
        ShowLevel(card.OldLevel);

        int[] needed = captain.NeededXPsToLevelUp;
        if (card.OldLevel < needed.Length)
            ShowBar(card.OldXP, needed[card.OldLevel]);
        else
            ShowFull();

        CardBody1.Box = ManagerCardUIManager.Instance.CardBackground(captain.CaptainRarity) ?? CardBody1.Box;
        CaptainLevelUpAnimationController.Object.Active = false;
    }

    /// <summary>Called by the falling card's clip once it has landed.</summary>
    public void SetSlider()
    {
        _bar?.Stop();
        if (CurrentCaptainDeckCard is { } card)
            _bar = StartRoutine(stop => SliderMove(card, stop));
    }

    private static string LevelLine(int level) => $"{LocalizationManager.Instance.GetText("manager_panel_level")} {level}";

    private async Task SliderMove(CaptainDeckCard card, CancellationToken stop)
    {
        int[] needed = card.Captain.NeededXPsToLevelUp;
        await Wait.Seconds(PauseSeconds, stop);
        if (card.OldLevel < needed.Length)
            await Fill(Math.Min(needed[card.OldLevel], card.NewXP), stop);

        // The record keeps its numbers: the cards left over are counted here, level by level.
        int xp = card.NewXP;
        int level = card.OldLevel;
        while (level < needed.Length && xp >= needed[level])
        {
            xp -= needed[level];
            level++;
            ShowLevel(level);
            if (level >= needed.Length)
                break;

            ShowBar(0, needed[level]);
            await Wait.Seconds(PauseSeconds, stop);
            await Fill(xp, stop);
        }

        if (level >= needed.Length)
            ShowFull();

        if (card.OldLevel < card.NewLevel)
        {
            ShowLevel(card.NewLevel);
            var captain = card.Captain;
            CaptainLevelUpAnimationController.SetAnimationCard(
                CardBody1.Box, CaptainIcon.Sprite, captain, card.OldEffectFactor, CaptainCardRules.EffectAt(captain, captain.CaptainData.Level));
        }
    }

    private void ShowLevel(int level)
    {
        var captain = CurrentCaptainDeckCard!.Captain;
        LevelText.Text = LevelLine(level);
        EffectFactorText.Text = $"{LocalizationManager.Instance.GetText(captain.EffectType.ToString())} {CaptainCardRules.EffectText(captain, level)}";
    }

    /// <summary>The count under the bar is the bar's own: the cards held now, of those the next level takes.</summary>
    private void ShowBar(int cards, int needed)
    {
        RequiredXpText.Object.Parent!.Active = true;
        RequiredXpText.Text = needed.ToString(CultureInfo.InvariantCulture);
        (Slider.MinValue, Slider.MaxValue, Slider.Value) = (0, needed, cards);
        ShowCount(cards);
    }

    private void ShowCount(float cards) => CurrentXpText.Text = ((int)MathF.Round(cards)).ToString(CultureInfo.InvariantCulture);

    // At the top level there is nothing more to fill or count: the bar shows full.
    private void ShowFull()
    {
        (Slider.MinValue, Slider.MaxValue, Slider.Value) = (0, 1, 1);
        RequiredXpText.Object.Parent!.Active = false;
    }

    private Task Fill(float to, CancellationToken stop) =>
        Tween.To(Object, Slider.Value, to, FillSeconds, value =>
        {
            Slider.Value = value;
            ShowCount(value);
        }).AsTask(stop);
}
