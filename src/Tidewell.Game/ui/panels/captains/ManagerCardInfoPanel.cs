/*
 * SetInfoPanel redraws everything from the captain's current data and must run before the panel
 * opens. Below the top level it also decides what the main button does: LevelUp when cards and
 * tokens suffice, otherwise opening ResourcesPanel, which it has filled with the shortfall.
 * LevelUp changes the captain and calls SetInfoPanel again, so texts, price and click move on to
 * the following level together. The help bubble runs on its own timed routine, which closing the
 * panel stops.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>One captain in full: its effect now and at the next level, and what the next level costs. It levels the captain up.</summary>
public sealed class ManagerCardInfoPanel : UIPanel
{
    private const float DimAlpha = 0.785f;
    private const float BubbleSeconds = 3;
    private const int TokenHighlightOrder = 3;

    /// <summary>
    /// The price of the next level in tokens, and below it in cards. ShowNextLevel sets both and
    /// LevelUp compares against them; at the top level they keep their earlier values, but the
    /// button then has no click.
    /// </summary>
    private float _moneyReq;
    private float _cardReq;
    private Routine? _dialogBubble;

    public Captain? CurrentCaptain { get; private set; }

    public required Label CaptainNameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label RarityText { get; init; }

    public required Label DescriptionText { get; init; }

    public required SceneObject MainAbilityPanel { get; init; }

    public required Label AbilityText { get; init; }

    public required Label CurrentAbilityValueText { get; init; }

    public required Label NewAbilityValueText { get; init; }

    public required Label LevelUpNowText { get; init; }

    public required Label CardRequirementText { get; init; }

    public required Label MoneyRequirementText { get; init; }

    public required SceneObject RequirementPanel { get; init; }

    public required ManagerCard ManagerCard { get; init; }

    /// <summary>The band down the card's side, in the rarity's colour.</summary>
    public required Image RarityImage { get; init; }

    public required Button LevelUpButton { get; init; }

    public required Image BackgroundHighlighter { get; init; }

    public required SceneObject LevelUpAnimation { get; init; }

    public required SceneObject ResourceButton { get; init; }

    public required SceneObject ShopButton { get; init; }

    public required Label ShopButtonText { get; init; }

    public required SceneObject SecondAbilityPanel { get; init; }

    public required Label FirstAbilityText { get; init; }

    public required Label FirstCurrentAbilityValueText { get; init; }

    public required Label FirstNewAbilityValueText { get; init; }

    public required Label SecondAbilityText { get; init; }

    public required Label SecondAbilityStatusText { get; init; }

    public required Button InfoButton { get; init; }

    public required SceneObject DialogBubbleGameObject { get; init; }

    public required Label DialogBubbleText { get; init; }

    public required Color AbilityOnColor { get; init; }

    public required Color AbilityOffColor { get; init; }

    public required Color EnoughColor { get; init; }

    public required Color ShortColor { get; init; }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    public void SetInfoPanel(Captain captain)
    {
        // ShowMaxLevel binds no click, so without this the button would keep the handler of the
        // captain shown before.
        LevelUpButton.OnClick = null;
        var data = captain.CaptainData;
        // The store is offered only for a captain the player's level allows but who has no level
        // and no cards yet. A single card is enough to bring back the resource button.
        bool visitStore = CurrencyManager.Instance.GetLevel() >= captain.UnlockLevel && data.Level == 0 && data.CardXp == 0;
        ShopButtonText.Text = Text("visit_store");
        ShopButton.Active = visitStore;
        ResourceButton.Active = !visitStore;

        CurrentCaptain = captain;
        ManagerCard.SetForInfoPanel(captain);
        CaptainNameText.Text = $" {captain.Name.ToUpperInvariant()} - {Text("managerCardArea-" + captain.EligibleActivityArea)}";
        // Level 0 has two readings: no cards means not found, one or more means found but not yet
        // unlocked.
        LevelText.Text = data.Level >= 1 ? $"LEVEL {data.Level}"
            : Text(data.CardXp < 1 ? "managerCardArea-NotFound" : "managerCardArea-Found");
        RarityText.Text = captain.CaptainRarity.ToString().ToUpperInvariant();
        DescriptionText.Text = Text($"manager_{captain.CaptainId}_desc");
        LevelUpAnimation.Active = false;

        // The two ability layouts have separate labels; taking them from ShowAbilityPanel lets the
        // code below fill whichever layout is visible.
        var (ability, current, next) = ShowAbilityPanel(captain);
        ability.Text = Text(captain.EffectType.ToString());
        current.Text = CaptainCardRules.EffectText(captain, data.Level);
        if (data.Level < Captain.MaxLevel)
            ShowNextLevel(captain, next);
        else
            ShowMaxLevel(captain, next);

        // A rarity without an entry keeps the bar, and on the next line the highlight colour, that
        // the panel already has.
        RarityImage.Box = ManagerCardUIManager.Instance.SideBars.TryGetValue(captain.CaptainRarity, out var bar) ? bar : RarityImage.Box;
        BackgroundHighlighter.Color = ManagerCardUIManager.Instance.Highlighters.GetValueOrDefault(captain.CaptainRarity, BackgroundHighlighter.Color);
    }

    public void LevelUp()
    {
        // SetInfoPanel must have run before this, as the captain is taken to be present.
        var captain = CurrentCaptain!;
        // Both balances are read again at the click, since they may have changed after the button
        // was bound.
        if (CurrencyManager.Instance.GetTokenCurrency() < _moneyReq || _cardReq > captain.CaptainData.CardXp)
        {
            UIManager.Instance.OpenUIPanel(nameof(ResourcesPanel));
        }
        else
        {
            ManagerCard.LevelUp();
            ManagerCard.SetForInfoPanel(captain);
            // The collection holds its own card for this captain, which has to be redrawn
            // separately from the one on this panel.
            ManagerCardUIManager.Instance.ManagerCards[captain].SetManagerCard(captain);
            SetInfoPanel(captain);
            // PreOpen highlights the tokens only for an unlocked captain, so a captain unlocked by
            // this click gets the highlight here.
            HUDCanvas.Instance.HighlightResource(CurrencyType.TokenCurrency, TokenHighlightOrder);
        }

        // Has to follow SetInfoPanel, which switches the animation off.
        LevelUpAnimation.Active = true;
    }

    public void OpenDialogBubble()
    {
        DialogBubbleGameObject.Active = true;
        InfoButton.Interactable = false;
        // Stopping the earlier routine gives a reopened bubble its full three seconds; the old
        // timer would otherwise close it early.
        _dialogBubble?.Stop();
        _dialogBubble = StartRoutine(CloseDialogBubbleLater);
    }

    /// <summary>Nothing in the game asks this; the panel checks the tokens when it binds its button.</summary>
    public bool NotEnoughToken() => CurrencyManager.Instance.GetTokenCurrency() < _moneyReq;

    public void ClosePanelAndBubble()
    {
        _dialogBubble?.Stop();
        DialogBubbleGameObject.Active = false;
        ClosePanel();
    }

    public override void PreOpen()
    {
        // No captain set counts as not unlocked, so the highlight is skipped then too.
        if (CurrentCaptain?.CaptainData.IsUnlocked == true)
            HUDCanvas.Instance.HighlightResource(CurrencyType.TokenCurrency, TokenHighlightOrder);
        ClearBackdrop();
    }

    public override void OnOpen() => DimBackdrop(DimAlpha);

    public override void PreClose()
    {
        HUDCanvas.Instance.DeactivateHighlightSource();
        // Stopped so that the timer cannot act on the panel after it closes; the bubble it would
        // have hidden is hidden here instead.
        _dialogBubble?.Stop();
        DialogBubbleGameObject.Active = false;
        DimBackdrop(0);
    }

    public override void OnClose() { }

    private async Task CloseDialogBubbleLater(CancellationToken stop)
    {
        await Wait.Seconds(BubbleSeconds, stop);
        InfoButton.Interactable = true;
        DialogBubbleGameObject.Active = false;
    }

    /// <summary>
    /// Shows one of two layouts and returns that layout's labels for the caller to fill. Only a
    /// captain whose SecondAbility is 1 gets the layout with the automation line, its on or off
    /// status and the help bubble.
    /// </summary>
    private (Label Ability, Label Current, Label Next) ShowAbilityPanel(Captain captain)
    {
        bool automates = captain.SecondAbility == 1;
        MainAbilityPanel.Active = !automates;
        SecondAbilityPanel.Active = automates;
        if (!automates)
            return (AbilityText, CurrentAbilityValueText, NewAbilityValueText);

        // Opening the bubble disables this button and only the routine's end enables it again.
        // Closing the panel stops that routine, so the button is restored here.
        InfoButton.Interactable = true;
        SecondAbilityText.Text = Text("Automation");
        // The level itself counts: with SecondAbilityLevel 3, the status is off at level 2 and on
        // at level 3.
        bool on = captain.CaptainData.Level >= captain.SecondAbilityLevel;
        SecondAbilityStatusText.Text = Text(on ? "ability_On" : "ability_Off");
        SecondAbilityStatusText.Color = on ? AbilityOnColor : AbilityOffColor;
        DialogBubbleText.Text = Text("requirement_desc").Replace("xxx", captain.SecondAbilityLevel.ToString(CultureInfo.InvariantCulture));
        return (FirstAbilityText, FirstCurrentAbilityValueText, FirstNewAbilityValueText);
    }

    private void ShowNextLevel(Captain captain, Label next)
    {
        var data = captain.CaptainData;
        next.Text = CaptainCardRules.EffectText(captain, data.Level + 1);
        RequirementPanel.Active = true;
        // The price lists are indexed by the level the captain has now: entry 0 is the price of
        // going from level 0 to 1. The caller admits only levels below the maximum.
        var requirement = CaptainCardRules.Requirement(captain);
        (_moneyReq, _cardReq) = (requirement.MoneyAmount[data.Level], requirement.CardAmount[data.Level]);

        double tokens = CurrencyManager.Instance.GetTokenCurrency();
        bool enoughCards = _cardReq <= data.CardXp;
        CardRequirementText.Text = string.Create(CultureInfo.InvariantCulture, $"<sprite=27> {data.CardXp}/{_cardReq}");
        CardRequirementText.Color = enoughCards ? EnoughColor : ShortColor;
        MoneyRequirementText.Object.Active = _moneyReq > 0;
        MoneyRequirementText.Text = "<sprite=21> " + CalcUtils.FormatNumber(_moneyReq);
        MoneyRequirementText.Color = tokens >= _moneyReq ? EnoughColor : ShortColor;

        // Unlocking is worded differently only once the cards are there; a locked captain still
        // short of cards reads LEVEL UP NOW.
        LevelUpNowText.Text = !data.IsUnlocked && enoughCards ? "UNLOCK NOW" : "LEVEL UP NOW";
        LevelUpButton.Interactable = true;
        if (enoughCards && tokens >= _moneyReq)
        {
            LevelUpButton.OnClick = LevelUp;
            return;
        }

        // Negative when only tokens are short: needing 10 cards and holding 14 gives -4.
        // ResourcesPanel hides that line and grants nothing for it.
        int missingCards = (int)(_cardReq - data.CardXp);
        int gems = EconomyManager.Instance.CalculateLevelUpGem(missingCards, captain.CaptainRarity, _moneyReq);
        // Filled now, as the click bound below only opens the panel and passes no figures.
        UIManager.Instance.GetUIPanel<ResourcesPanel>().SetResourcesPanel(missingCards, _moneyReq - tokens, gems, captain);
        LevelUpButton.OnClick = () => UIManager.Instance.OpenUIPanel(nameof(ResourcesPanel));
    }

    private void ShowMaxLevel(Captain captain, Label next)
    {
        // There is no next level to show, so this label repeats the current effect.
        next.Text = CaptainCardRules.EffectText(captain, captain.CaptainData.Level);
        RequirementPanel.Active = false;
        LevelUpNowText.Text = "MAX LEVEL";
        LevelUpButton.Interactable = false;
    }
}
