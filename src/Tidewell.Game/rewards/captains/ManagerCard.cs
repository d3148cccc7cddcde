/*
 * Draws one captain as a card, choosing between six looks by the captain's unlocked flag, level
 * and cards and by the player's level. SetManagerCard makes that choice and records the captain;
 * SetForInfoPanel and SetCardForChestOpening are the other two ways in, and they turn the card's
 * tap off. The same card is drawn again as progress changes, so a look also has to undo what an
 * earlier one left behind, such as greyscale, shine or a bar. TakeRequirement must have run before
 * the cards in hand are compared with _cardReq. LevelUp pays, changes the captain's data, sends
 * the events and then goes back through SetManagerCard.
 */
using System.Globalization;

namespace Tidewell.ManagerCards;

/// <summary>
/// One captain as a card: in the collection, in the information panel, on the upgrade canvas and in a chest's reveal. It picks
/// its look from the captain's progress, and it is the one place where a captain is levelled up with cards and tokens.
/// </summary>
public sealed class ManagerCard : Component
{
    private static readonly Vector2 PortraitAtTop = new(0, 41);
    /// <summary>
    /// Only SetDisableCardState puts the portrait here; ShowPortrait is what brings it back to
    /// PortraitAtTop when the card leaves that look.
    /// </summary>
    private static readonly Vector2 PortraitLow = new(0, 64);

    /// <summary>
    /// The player's level, not the captain's. It is worked out only for a captain who is not
    /// unlocked yet.
    /// </summary>
    private int _currentLevel;
    private float _moneyReq;
    /// <summary>
    /// The cards that the next level costs, or 0 at the top level. SetForInfoPanel does not fill it
    /// in, so LevelUp reads the cost row again instead of relying on it.
    /// </summary>
    private float _cardReq;
    private ManagerCardRequirement? _requirement;
    /// <summary>
    /// Follows the captain's progress, while OpensInfoPanel follows where the card stands; a tap
    /// needs both. It starts false, so a card that has not been through SetManagerCard does not
    /// open the panel.
    /// </summary>
    private bool _canOpenInfoPanel;

    public Captain? CurrentManager { get; private set; }

    public required RectObject RectTransform { get; init; }

    public required Label HeaderText { get; init; }

    public required Image ManagerIcon { get; init; }

    public required Image CardBackground { get; init; }

    public required Image PortraitBackground { get; init; }

    public required Shine PortraitBackgroundShine { get; init; }

    public required SceneObject LevelTextBackground { get; init; }

    public required Label LevelText { get; init; }

    public required SceneObject ParentLevelSlider { get; init; }

    public required Slider LevelSlider { get; init; }

    public required Gradient LevelSliderUIGradient { get; init; }

    public required Label ProgressText { get; init; }

    public required Label ManagerName { get; init; }

    public required Image SliderIcon { get; init; }

    /// <summary>The glow that pulses round the slider's icon while the captain can level up.</summary>
    public required SceneObject SliderIconAnimator { get; init; }

    public required SceneObject UnlockBar { get; init; }

    public required Label UnlockBarText { get; init; }

    public required SceneObject LockIcon { get; init; }

    public required Button LevelUpButton { get; init; }

    public required SceneObject NotFoundBar { get; init; }

    public required Label NotFoundLocationText { get; init; }

    public required Label NotFoundLevelText { get; init; }

    /// <summary>The count of cards that a chest gives, shown in its reveal.</summary>
    public required SceneObject CardAmountObject { get; init; }

    public required Label CardAmountText { get; init; }

    public required Image RarityBadgeImage { get; init; }

    public required Label RarityBadgeText { get; init; }

    /// <summary>Whether a tap opens the information panel: never in a reveal or in the panel itself.</summary>
    public bool OpensInfoPanel { get; set; } = true;

    private static ManagerCardUIManager Looks => ManagerCardUIManager.Instance;

    public void SetManagerCard(Captain captain)
    {
        CurrentManager = captain;
        var data = captain.CaptainData;
        // The unlocked flag is tested before the player's level, so an activated captain shows
        // progress even if UnlockLevel is above the level that the XP gives.
        if (data.IsUnlocked)
        {
            _canOpenInfoPanel = true;
            // This has to return before the cost is looked up, because the cost arrays are indexed
            // by the current level and the top level has no next one.
            if (data.Level > Captain.MaxLevel - 1)
            {
                SetMaxLevelCardState(captain);
                return;
            }

            TakeRequirement(captain, data.Level);
            // Only cards decide between the two looks. A captain with enough cards but too few
            // tokens still shows as ready, unlike in CaptainCardRules.CanLevelUp, which asks for
            // both.
            if (data.CardXp >= _cardReq)
                SetReadyToLevelUpCardState(captain);
            else
                SetOpenCardState(captain);
            return;
        }

        // XP exactly at the first threshold already gives level 2 here, so a captain with
        // UnlockLevel 2 leaves the disabled look at that very point.
        _currentLevel = CaptainCardRules.LevelFromXp();
        if (_currentLevel < captain.UnlockLevel)
        {
            _canOpenInfoPanel = false;
            SetDisableCardState(captain);
        }
        else if (data.Level > 0)
        {
            // Cards can raise a captain before the captain is activated; the card keeps the look it had.
        }
        else if (data.CardXp < 1)
        {
            _canOpenInfoPanel = true;
            SetUnlockCardState(captain);
        }
        else
        {
            _canOpenInfoPanel = true;
            SetReadyToUnlockCardState(captain);
        }
    }

    /// <summary>
    /// For a captain within the player's reach who has no card yet: grey portrait, no slider, and a
    /// bar that asks the player to find one.
    /// </summary>
    public void SetUnlockCardState(Captain captain)
    {
        Named(captain);
        ShowLevel("LOCKED", background: false);
        ShowPortrait(at: PortraitAtTop, Looks.UnlockPortraitBackground);
        ParentLevelSlider.Active = false;
        ShowUnlockBar("FIND NOW");
        NotFoundBar.Active = false;
        StopShine();
        // A rarity without a background of its own keeps the box that the card already has.
        CardBackground.Box = Looks.CardBackground(captain.CaptainRarity) ?? CardBackground.Box;
        ShowIcon(captain, greyscale: true);
        Finish();
    }

    public void SetDisableCardState(Captain captain)
    {
        HeaderText.Text = "";
        ManagerName.Text = "";
        ShowLevel("", background: false);
        PortraitBackground.Object.Active = false;
        ((RectObject)PortraitBackground.Object).AnchoredPosition = PortraitLow;
        ParentLevelSlider.Active = false;
        UnlockBar.Active = false;
        NotFoundBar.Active = true;
        NotFoundLevelText.Text = captain.UnlockLevel.ToString(CultureInfo.InvariantCulture);
        NotFoundLocationText.Text = GetManagerAreaName(captain.UnlockLevel);
        StopShine();
        CardBackground.Box = Looks.CardBackground(captain.CaptainRarity) ?? CardBackground.Box;
        ManagerIcon.Sprite = Looks.DisabledPortraitWithoutQuestionMark(captain.CaptainRarity);
        // An earlier look may have left the icon grey, and this look sets the icon without
        // ShowIcon, so the flag is cleared here.
        ManagerIcon.Greyscale = false;
        Finish();
    }

    /// <summary>
    /// For a captain with at least one card but no level, not activated yet. It differs from
    /// SetUnlockCardState in the bar's text, the level background and the green card.
    /// </summary>
    public void SetReadyToUnlockCardState(Captain captain)
    {
        Named(captain);
        ShowLevel("LOCKED", background: true);
        ShowPortrait(at: PortraitAtTop, Looks.UnlockPortraitBackground);
        ParentLevelSlider.Active = false;
        ShowUnlockBar("ACTIVATE");
        NotFoundBar.Active = false;
        StopShine();
        CardBackground.Box = Looks.GreenCardBackground;
        ShowIcon(captain, greyscale: true);
        Finish();
    }

    public void SetReadyToLevelUpCardState(Captain captain)
    {
        ShowProgress(captain, Looks.GreenGradient, Looks.LevelUpIcon);
        // ShowProgress leaves the shine as it was, so this look turns it on and SetOpenCardState
        // turns it off.
        PortraitBackgroundShine.Enabled = true;
        PortraitBackgroundShine.Play();
        SliderIconAnimator.Active = true;
        Finish();
    }

    /// <summary>
    /// For a captain who still lacks cards for the next level: the slider takes the rarity's
    /// colours and the plain card icon.
    /// </summary>
    public void SetOpenCardState(Captain captain)
    {
        ShowProgress(captain, Looks.Gradient(captain.CaptainRarity), Looks.CardIcon);
        StopShine();
        Finish();
    }

    public void SetMaxLevelCardState(Captain captain)
    {
        Named(captain);
        ShowLevel("MAX LEVEL", background: true);
        ShowPortrait(at: PortraitAtTop, Looks.PortraitBackground(captain.CaptainRarity));
        ShowFullSlider(Looks.Gradient(captain.CaptainRarity));
        UnlockBar.Active = NotFoundBar.Active = false;
        StopShine();
        CardBackground.Box = Looks.CardBackground(captain.CaptainRarity) ?? CardBackground.Box;
        ShowIcon(captain, greyscale: false);
        Finish();
    }

    /// <summary>The card inside the information panel, which shows the captain whatever its progress.</summary>
    public void SetForInfoPanel(Captain captain)
    {
        // LevelUp and the tap work on CurrentManager, so it is set here as well as in
        // SetManagerCard.
        CurrentManager = captain;
        OpensInfoPanel = false;
        var data = captain.CaptainData;
        HeaderText.Text = EffectName(captain);
        LevelTextBackground.Active = false;
        ManagerName.Text = captain.Name.ToUpperInvariant();
        ShowPortrait(at: PortraitAtTop, Looks.PortraitBackground(captain.CaptainRarity));
        if (data.Level > Captain.MaxLevel - 1)
        {
            ShowFullSlider(Looks.Gradient(captain.CaptainRarity));
        }
        else
        {
            // The cost is read straight from the row for the slider alone; _cardReq and _moneyReq
            // keep their earlier values.
            var requirement = CaptainCardRules.Requirement(captain);
            ShowSlider(data.CardXp, requirement.CardAmount[data.Level], Looks.Gradient(captain.CaptainRarity));
        }

        SliderIcon.Sprite = Looks.CardIcon;
        UnlockBar.Active = LockIcon.Active = NotFoundBar.Active = false;
        StopShine();
        CardBackground.Box = Looks.CardBackground(captain.CaptainRarity) ?? CardBackground.Box;
        ShowIcon(captain, greyscale: false);
        Finish();
    }

    /// <summary>The card in a chest's reveal, with the cards it has just been given.</summary>
    public void SetCardForChestOpening(Captain captain)
    {
        CurrentManager = captain;
        OpensInfoPanel = false;
        var data = captain.CaptainData;
        if (data.Level >= Captain.MaxLevel)
            (_moneyReq, _cardReq) = (0, 0);
        else
            TakeRequirement(captain, data.Level);

        if (data.CardXp >= _cardReq)
            SetReadyToLevelUpCardState(captain);
        else
            SetOpenCardState(captain);

        RarityBadgeImage.Object.Active = true;
        RarityBadgeImage.Box = Looks.Badge(captain.CaptainRarity) ?? RarityBadgeImage.Box;
        // A rarity other than Rare or Epic gets the common text.
        RarityBadgeText.Text = Text(captain.CaptainRarity switch
        {
            CaptainRarity.Rare => "captain_card_rare",
            CaptainRarity.Epic => "captain_card_epic",
            _ => "captain_card_common",
        });
    }

    /// <summary>Shows how many cards the reveal gives this captain.</summary>
    public void ShowCardAmount(int cards)
    {
        CardAmountObject.Active = true;
        CardAmountText.Text = "x" + cards.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The level is part of the text key: level 5 looks up "port5_header".
    /// </summary>
    public static string GetManagerAreaName(int unlockLevel) => Text($"port{unlockLevel}_header");

    /// <summary>Pays the next level in tokens and cards. The information panel checks both before.</summary>
    public void LevelUp()
    {
        // CurrentManager must have been set by one of the three ways in; there is no check for
        // null.
        var captain = CurrentManager!;
        var data = captain.CaptainData;
        AudioManager.Instance.PlaySound(ManagerChestAudios.UnlockAndUpgradeManager);
        // The first level is also the activation. The flag must be set before SetManagerCard runs
        // below, or the card would take the branch for captains not yet unlocked.
        data.IsUnlocked = true;

        var requirement = CaptainCardRules.Requirement(captain);
        // Both costs are read before Level goes up, since entry n is the price of going from level
        // n to n + 1. A captain at level 2 pays entry 2 and becomes level 3.
        _cardReq = requirement.CardAmount[data.Level];
        _moneyReq = requirement.MoneyAmount[data.Level];
        CurrencyManager.Instance.SinkTokenCurrency(_moneyReq, "manager_upgrade");
        data.Level++;
        // Cards beyond the cost are kept towards the following level: with 12 cards and a cost of
        // 10, 2 remain. The cost is a float, hence the cast.
        data.CardXp = (int)(data.CardXp - _cardReq);

        // Sent after the level and the cards have changed, so listeners that read the captain see
        // the new progress.
        EventBaseManager.Instance.CaptainLevelUpEvent.Send(captain);
        Log.Info("A captain was levelled up from a card.");
        EventBaseManager.Instance.UnlockManagerEvent.Send();
        // The upgrade canvas's portrait hears the unlock event itself.
        SetManagerCard(captain);
    }

    /// <summary>The card's tap.</summary>
    public void OpenManagerCardInfoPanel()
    {
        if (!OpensInfoPanel || !_canOpenInfoPanel || CurrentManager is null)
            return;

        UIManager.Instance.GetUIPanel<ManagerCardInfoPanel>().SetInfoPanel(CurrentManager);
        UIManager.Instance.OpenUIPanel(nameof(ManagerCardInfoPanel));
    }

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// The effect type's name doubles as the text key, so renaming a member of the enum also
    /// changes which text is looked up.
    /// </summary>
    private static string EffectName(Captain captain) => Text(captain.EffectType.ToString());

    /// <summary>A captain at the top level needs nothing more: a chest's reveal shows it ready, with a requirement of 0.</summary>
    private void TakeRequirement(Captain captain, int level)
    {
        _requirement = CaptainCardRules.Requirement(captain);
        (_moneyReq, _cardReq) = level < Captain.MaxLevel
            ? (_requirement.MoneyAmount[level], _requirement.CardAmount[level])
            : (0, 0);
    }

    private void Named(Captain captain)
    {
        HeaderText.Text = EffectName(captain);
        ManagerName.Text = captain.Name.ToUpperInvariant();
    }

    private void ShowLevel(string text, bool background)
    {
        LevelText.Text = text;
        LevelTextBackground.Active = background;
    }

    private void ShowPortrait(Vector2 at, Sprite? background)
    {
        PortraitBackground.Object.Active = true;
        ((RectObject)PortraitBackground.Object).AnchoredPosition = at;
        PortraitBackground.Sprite = background ?? PortraitBackground.Sprite;
    }

    private void ShowUnlockBar(string text)
    {
        UnlockBar.Active = true;
        UnlockBarText.Text = text;
        LockIcon.Active = false;
    }

    /// <summary>
    /// Shared by the open and the ready look, which differ in colours, icon and shine. It fetches
    /// the requirement itself, so either look can be called without SetManagerCard.
    /// </summary>
    private void ShowProgress(Captain captain, CardGradient gradient, Sprite? icon)
    {
        Named(captain);
        int level = captain.CaptainData.Level;
        // Level 0 can come here from a chest's reveal, which does not ask whether the captain is
        // activated.
        ShowLevel(level < 1 ? "LOCKED" : $"Level {level}", background: true);
        ShowPortrait(at: PortraitAtTop, Looks.PortraitBackground(captain.CaptainRarity));
        TakeRequirement(captain, level);
        ShowSlider(captain.CaptainData.CardXp, _cardReq, gradient);
        SliderIcon.Sprite = icon;
        UnlockBar.Active = NotFoundBar.Active = false;
        CardBackground.Box = Looks.CardBackground(captain.CaptainRarity) ?? CardBackground.Box;
        ShowIcon(captain, greyscale: false);
    }

    private void ShowSlider(float value, float max, CardGradient gradient)
    {
        ParentLevelSlider.Active = true;
        (LevelSlider.MinValue, LevelSlider.MaxValue, LevelSlider.Value) = (0, max, value);
        // Value and maximum are written as they are, so spare cards show, as in "12/10".
        ProgressText.Text = $"{value.ToString(CultureInfo.InvariantCulture)}/{max.ToString(CultureInfo.InvariantCulture)}";
        (LevelSliderUIGradient.First, LevelSliderUIGradient.Second) = (gradient.Top, gradient.Bottom);
    }

    private void ShowFullSlider(CardGradient gradient)
    {
        ShowSlider(1, 1, gradient);
        // ShowSlider has just written "1/1", which means nothing to the player, so the text is
        // cleared after the call and not before.
        ProgressText.Text = "";
        SliderIcon.Sprite = Looks.CardIcon;
    }

    private void ShowIcon(Captain captain, bool greyscale)
    {
        ManagerIcon.Sprite = Looks.CaptainIcon(captain.CaptainId);
        ManagerIcon.Greyscale = greyscale;
    }

    private void StopShine()
    {
        PortraitBackgroundShine.Stop();
        PortraitBackgroundShine.Enabled = false;
        SliderIconAnimator.Active = false;
    }

    /// <summary>
    /// The last step of each look. The button is enabled whatever the progress, so whoever calls
    /// LevelUp has to check the cost first.
    /// </summary>
    private void Finish()
    {
        LevelUpButton.Enabled = true;
        LockIcon.Active = false;
    }
}
