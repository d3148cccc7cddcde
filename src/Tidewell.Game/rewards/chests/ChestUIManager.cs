/*
 * Runs one chest opening from payment to claim. ActivateFirstPhaseWithType and ActivateFirstPhase
 * create a chest, let PayOut clear the stage, pay the slots and list the cards to deal, then show
 * the canvas and trigger the first animation. SetCardShowDown later starts SlideCard, which walks
 * that list and waits between steps for IsSkipped, set by OnSkipCard. ResetChestAwardCanvas closes
 * the screen and hands the cards back, while the panels used stay listed until the next PayOut
 * resets them.
 */
namespace Tidewell.Chests;

/// <summary>
/// The chest screen. Every chest is opened here: its cards and tokens are paid the moment it opens, and then the chest
/// bursts and its cards are dealt one tap at a time, so closing the game part-way loses nothing.
/// </summary>
public sealed partial class ChestUIManager : Component, ILeavingScene
{
    /// <summary>
    /// CountChestOpened adds to this count, while OpenAwardedChest only reads it, so an awarded
    /// chest is reported with the number unchanged.
    /// </summary>
    public const string ChestCountPreference = "ChestCount";
    private const string StartTrigger = "Start";

    /// <summary>
    /// PayOut fills this in slot order, which is also the order of the deal; the claim empties it.
    /// </summary>
    private readonly List<ManagerCard> _activeManagerCards = [];
    /// <summary>
    /// Holds panels only for captains who are new in this chest, so it may be shorter than the card
    /// list and is searched by captain id.
    /// </summary>
    private readonly List<NewManagerAnimPanel> _activeNewManagerAnimPanels = [];
    /// <summary>
    /// Keeps a second SlideCard from starting within one opening; both ActivateFirstPhase methods
    /// clear it.
    /// </summary>
    private bool _isCardSlideStart;

    public required ChestManager ChestManager { get; set; }
    public required Animator FirstPhase { get; init; }
    public required SceneObject ChestCanvas { get; init; }
    public required RectObject RewardCanvasRectTransform { get; init; }

    /// <summary>The chest that the XP bar offers.</summary>
    public ChestType OpeningChestType { get; set; } = ChestType.CType;

    public Chest? OpeningChest { get; private set; }

    public required IReadOnlyList<ManagerCard> ManagerCards { get; init; }
    /// <summary>
    /// Card i and panel i both serve slot i of the chest; a slot beyond the last panel gets a card
    /// but no stage entrance.
    /// </summary>
    public required IReadOnlyList<NewManagerAnimPanel> NewManagerAnimPanels { get; init; }
    public required Label RemainingText { get; init; }
    public required Image RemainingCardImage { get; init; }
    public required IReadOnlyDictionary<CaptainRarity, Sprite?> RarityMiniIcons { get; init; }
    public required ChestAnimationManager ChestAnimationManager { get; init; }

    public required Image FirstPhaseChestFull { get; init; }
    public required Image SecondPhaseChestBody { get; init; }
    public required Image SecondPhaseChestCover { get; init; }
    public required Image ThirdPhaseChestBody { get; init; }
    public required Image ThirdPhaseChestCover { get; init; }
    public required IReadOnlyDictionary<ChestType, ChestSprites> ChestSprites { get; init; }

    public required Func<int, Sprite?> FullBodyCaptainSprites { get; init; }

    public required Animator FullBodyShineAnimation { get; init; }
    public required Animator CommonCardShineAnimation { get; init; }
    public required Animator RareCardShineAnimation { get; init; }
    public required Animator EpicCardShineAnimation { get; init; }

    public required RectObject TokenObject { get; init; }
    public required Label TokenAmount { get; init; }
    public required Label TokenClaimPanelAmount { get; init; }
    public required RectObject TokenClaimObject { get; init; }

    public bool IsSkipped { get; set; }
    public required Button SkipCardButton { get; init; }
    public required Image BackgroundShining { get; init; }
    public required SceneObject ClaimPanel { get; init; }
    public required RectObject ClaimPanelParent { get; init; }
    public required RectObject ManagerCardParent { get; init; }

    /// <summary>Cleared when the screen closes; the level-up waits on it after opening its reward chest.</summary>
    public bool AnimCompleted { get; set; } = true;

    /// <summary>The screen is up: it takes every click beneath it and Escape closes nothing.</summary>
    public bool IsOpen => ChestCanvas.Active;

    public int LeavingOrder => 0;

    public IReadOnlyList<ManagerCard> ActiveManagerCards => _activeManagerCards;

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Books the chest in and out under the same source and type, with the payout between the two.
    /// It sends no ChestOpenEvent itself; OpenAwardedChest adds that report.
    /// </summary>
    public void ActivateFirstPhaseWithType(int chestTypeInt, string source)
    {
        var type = (ChestType)chestTypeInt;
        CurrencyManager.Instance.SourceChest(1, source, type);
        _isCardSlideStart = false;
        OpenChestByType(type);
        ChestCanvas.Active = true;
        CurrencyManager.Instance.SinkChest(source, type);
        ChestManager.CheckLevelChestAward().Forget();
        if (type == ChestType.CType)
            EventBaseManager.Instance.CardPackOpeningStartEvent.Send();
        StartFirstPhase();
    }

    /// <summary>Opens a chest that something else pays, and reports it with the count of chests opened so far.</summary>
    public void OpenAwardedChest(ChestType type, string source)
    {
        ActivateFirstPhaseWithType((int)type, source);
        EventBaseManager.Instance.ChestOpenEvent.Send((int)type, Preferences.GetInt(ChestCountPreference), source);
    }

    /// <summary>Opens the level chest that the XP bar offers.</summary>
    public void ActivateFirstPhase()
    {
        _isCardSlideStart = false;
        OpenChest();
        ChestCanvas.Active = true;
        // These two sounds stay silent until ResetChestAwardCanvas unmutes them.
        Audio.MuteSounds(GeneralAudios.GoldenPlane);
        Audio.MuteSounds(IAAAudios.ParachuteIAA);
        var wallet = CurrencyManager.Instance;
        wallet.SinkChest("LevelChest", OpeningChestType);
        // Moves the collected level up by one, say from 4 to 5, before CheckLevelChestAward starts
        // below, so that the check can find the new level.
        wallet.SetCollectedChestLevel(wallet.GetCollectedChestLevel() + 1);
        int count = CountChestOpened();
        EventBaseManager.Instance.ChestOpenEvent.Send((int)OpeningChestType, count, "level");
        ChestManager.CheckLevelChestAward().Forget();
        StartFirstPhase();
    }

    /// <summary>Counts one more chest opened from the store or the XP bar, and returns the new count.</summary>
    public static int CountChestOpened()
    {
        int count = Preferences.GetInt(ChestCountPreference) + 1;
        Preferences.SetInt(ChestCountPreference, count);
        return count;
    }

    public void OpenChestByType(ChestType chestType) => PayOut(ChestManager.CreateChest(chestType));

    public void OpenChest()
    {
        OpeningChest = ChestManager.CreateChest(OpeningChestType);
        PayOut(OpeningChest);
        EventBaseManager.Instance.MoneyEarnEvent.Send(0, CurrencyManager.Instance.GetMoney(), "chest");
    }

    public void SetAnimationChest(ChestType chestType)
    {
        // A type without an entry leaves all five images as they were, while an entry with a null
        // picture still replaces the one shown.
        if (!ChestSprites.TryGetValue(chestType, out var sprites))
            return;

        SetSprite(FirstPhaseChestFull, sprites.Full);
        SetSprite(SecondPhaseChestBody, sprites.Body);
        SetSprite(SecondPhaseChestCover, sprites.Cover);
        SetSprite(ThirdPhaseChestBody, sprites.Body);
        SetSprite(ThirdPhaseChestCover, sprites.Cover);
    }

    public void SetCardShowDown()
    {
        // A second loop would move the same cards and share the one IsSkipped flag, so one tap
        // could advance both.
        if (_isCardSlideStart)
            return;

        _isCardSlideStart = true;
        RemainingText.Object.Active = true;
        RemainingCardImage.Object.Active = true;
        SlideCard().Forget();
    }

    public void SetRemainingText(int remainingCardAmount, CaptainRarity captainRarity)
    {
        RemainingText.Text = string.Format("{0} :  {1}", LocalizationManager.Instance.GetText("remaining"), remainingCardAmount);
        if (RarityMiniIcons.TryGetValue(captainRarity, out var icon))
            RemainingCardImage.Sprite = icon;
    }

    public void ActivateSkipCardButton(bool state) => SkipCardButton.Interactable = state;

    public void OnSkipCard()
    {
        // The button goes off with the tap, so one tap counts as one step; TapWait turns it on
        // again.
        SkipCardButton.Interactable = false;
        IsSkipped = true;
    }

    /// <summary>The claim: the cards go back to the pool and the screen closes.</summary>
    public void ResetChestAwardCanvas()
    {
        foreach (var card in _activeManagerCards)
        {
            var rect = card.RectTransform;
            rect.LocalScale = new(1.5f);
            // ShowTokensAndClaim moved the card under the claim panel, so it must return to its
            // own parent before the next deal.
            rect.SetParent(ManagerCardParent, keepWorldPlacement: false);
            // The anchored position is measured from the anchors, so these are centred before
            // CardWaiting is applied.
            rect.AnchorMin = rect.AnchorMax = Anchor.Center;
            rect.AnchoredPosition = CardWaiting;
            rect.Active = false;
        }

        TokenClaimObject.Active = false;
        TokenClaimObject.SetParent(ChestCanvas, keepWorldPlacement: false);
        Audio.PlaySound(ManagerChestAudios.TapToClaim);
        _activeManagerCards.Clear();
        Audio.CancelFadeLoop(ManagerChestAudios.ChestOpeningBackground, 1).Forget();
        ChestCanvas.Active = false;
        ClaimPanel.Active = false;
        ResetGameMusicVolume();
        Audio.UnMuteSounds(GeneralAudios.GoldenPlane);
        Audio.UnMuteSounds(IAAAudios.ParachuteIAA);
        // Set before the event goes out, so its listeners already see the flag down.
        AnimCompleted = false;
        EventBaseManager.Instance.ChestCanvasResetEvent.Send();
    }

    public void ResetGameMusicVolume() => Audio.FadeVolumeUp(GeneralAudios.Loop, 1);

    /// <summary>
    /// Paired with the claim, which cancels the chest loop and brings the game's loop back; leaving
    /// the scene early restores the game's loop as well.
    /// </summary>
    public void MuteGameMusic()
    {
        Audio.FadeVolumeDown(GeneralAudios.Loop, 1);
        Audio.PlayFadeLoop(ManagerChestAudios.ChestOpeningBackground, 1);
    }

    public void SetCardLightAnim(Captain captain)
    {
        // Clearing first leaves at most one rarity's light on; a rarity outside the three leaves
        // them all dark.
        ResetCardLightAnim();
        var light = captain.CaptainRarity switch
        {
            CaptainRarity.Common => CommonCardShineAnimation,
            CaptainRarity.Rare => RareCardShineAnimation,
            CaptainRarity.Epic => EpicCardShineAnimation,
            _ => null,
        };
        if (light is null)
            return;

        // The light hangs under a parent that ResetCardLightAnim switched off, so the parent comes
        // on before the trigger is set.
        light.Object.Parent?.Active = true;
        light.SetTrigger(StartTrigger);
    }

    public void ResetCardLightAnim()
    {
        // A Start trigger that was set but not yet used could otherwise fire when the light is
        // next switched on.
        foreach (var light in new[] { FullBodyShineAnimation, CommonCardShineAnimation, RareCardShineAnimation, EpicCardShineAnimation })
            light.ResetTrigger(StartTrigger);
        FullBodyShineAnimation.Object.Active = false;
        CommonCardShineAnimation.Object.Parent?.Active = false;
        RareCardShineAnimation.Object.Parent?.Active = false;
        EpicCardShineAnimation.Object.Parent?.Active = false;
    }

    public async Task PlayNewManagerSoundClip()
    {
        await Wait.Steps(10);
        Audio.PlaySound(ManagerChestAudios.FirstCardOpeningSFX);
    }

    /// <summary>Parks the new-captain panels just beyond the right edge.</summary>
    public void SetNewManagerCardCanvasTransform()
    {
        foreach (var panel in NewManagerAnimPanels)
            panel.RectTransform.AnchoredPosition = new(RewardCanvasRectTransform.Size.X, 0);
    }

    /// <summary>The cards and tokens are paid when the chest opens; the music must still come back.</summary>
    public void OnLeavingScene()
    {
        // A closed screen has nothing to restore: ResetChestAwardCanvas has already faded the
        // music up.
        if (IsOpen)
            ResetGameMusicVolume();
    }

    protected override void OnStarted() => SetNewManagerCardCanvasTransform();

    private static void SetSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private void StartFirstPhase()
    {
        FirstPhase.Object.Active = true;
        FirstPhase.SetTrigger(StartTrigger);
    }

    private void PayOut(Chest chest)
    {
        SetAnimationChest(chest.ChestType);
        // Must run before the loop, since it empties the two lists that the loop fills.
        ResetStage();
        string source = chest.ChestType.ToString();
        for (int i = 0; i < chest.CardSlots.Length && i < ManagerCards.Count; i++)
        {
            var slot = chest.CardSlots[i];
            var card = ManagerCards[i];
            card.RectTransform.Active = true;
            if (ChestManager.FindCaptain(slot.ManagerID) is not { } captain)
            {
                // This slot pays nothing and adds no card to the deal; the loop goes on with the
                // next slot.
                Log.Error($"A chest holds the cards of captain {slot.ManagerID}, whom the captain table does not know.");
                continue;
            }

            // New means level and card XP both below 1, for example 0 and 0. The test comes before
            // IncreaseCaptainXp, which could raise these numbers and make a new captain look
            // known. A null CaptainData fails the pattern and counts as known.
            if (captain.CaptainData is { Level: < 1, CardXp: < 1 } && i < NewManagerAnimPanels.Count)
            {
                var panel = NewManagerAnimPanels[i];
                panel.RectTransform.Active = true;
                panel.SetNewManagerAnimPanel(FullBodyCaptainSprites(captain.CaptainId), captain);
                _activeNewManagerAnimPanels.Add(panel);
            }

            CaptainLevelManager.Instance.IncreaseCaptainXp(captain, slot.ManagerCardAmount, source);
            // Called after the XP is paid, so the card is set from the captain's new state.
            card.SetCardForChestOpening(captain);
            card.RectTransform.LocalScale = new(1.2f);
            card.CardAmountObject.Active = true;
            card.CardAmountText.Text = string.Format("+{0}", slot.ManagerCardAmount);
            _activeManagerCards.Add(card);
            if (ManagerCardUIManager.Instance.ManagerCards.TryGetValue(captain, out var collected))
                collected.SetManagerCard(captain);
        }

        string tokens = string.Format("+{0}", chest.TokenAmount);
        TokenAmount.Text = tokens;
        TokenClaimPanelAmount.Text = tokens;
        CurrencyManager.Instance.SourceTokenCurrency(chest.TokenAmount, "chest");
        // Saved last, when the whole chest has been booked, and before the deal begins.
        CaptainDataManager.Instance.SaveData();
    }

    /// <summary>A new opening starts from an empty stage, with every new-captain panel free again.</summary>
    private void ResetStage()
    {
        // The last opening's panels are reset here and not at the claim, so this loop must run
        // before the list is cleared.
        foreach (var panel in _activeNewManagerAnimPanels)
        {
            panel.ResetNewManagerAnimPanel();
            panel.RectTransform.Active = false;
        }

        _activeNewManagerAnimPanels.Clear();
        _activeManagerCards.Clear();
        SetNewManagerCardCanvasTransform();
        // A tap left over from the last deal would otherwise pass the first TapWait by itself.
        IsSkipped = false;
        SkipCardButton.Object.Active = true;
        SkipCardButton.Interactable = false;
        ClaimPanel.Active = false;
        TokenObject.Active = true;
        TokenObject.AnchoredPosition = TokenWaiting;
    }
}
