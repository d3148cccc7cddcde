namespace Tidewell.UI;

/// <summary>Shows what the next port asks for, and on confirming spends the keys and sets sail.</summary>
public sealed class LevelUpPanel : UIPanel
{
    private const float BackdropAlpha = 0.96f;

    private static readonly Color ShortfallRed = Color.Hex(0xFF7A66);

    private bool _hasBegun;

    /// <summary>The confirm button; its label shows the price in keys.</summary>
    public required PiecedButton PiecedButton { get; init; }

    public required Label LevelUpText { get; init; }

    public required Label XPText { get; init; }

    /// <summary>The chest screen, on the port that hands out a chest before the player leaves it.</summary>
    public ChestUIManager? ChestUIManager { get; set; }

    public bool CheckSufficientXpProvided() => MapGoal.HasEnoughXp;

    public bool CheckSufficientKeyProvided() => MapGoal.HasEnoughKeys;

    public bool IsRequirementsMet() => CheckSufficientXpProvided() && CheckSufficientKeyProvided();

    public void OnClick()
    {
        if (_hasBegun || !IsRequirementsMet())
            return;

        _hasBegun = true;
        string level = (GeneralManager.Instance.GetSceneIndex() + 1).ToString();
        Attribution.Track("level", ("level_number", level), ("level_name", level));
        if (GeneralManager.Instance.MapIdentifier == MapIdentifier.Level3 && ChestUIManager is not null)
            GiveAward().Forget();
        else
            SetSail();
    }

    /// <summary>The third port sends the player off with a free chest, and sets sail once its cards are claimed.</summary>
    public async Task GiveAward()
    {
        var chests = ChestUIManager ?? throw new InvalidOperationException("This port has no chest screen.");
        chests.ActivateFirstPhaseWithType((int)ChestType.CType, "LevelChestFromShop");
        EventBaseManager.Instance.ChestOpenEvent
            .Send((int)ChestType.CType, Preferences.GetInt(ChestUIManager.ChestCountPreference), "level3_reward");

        // The screen clears the flag when the claimed cards are put away.
        chests.AnimCompleted = true;
        await Wait.Until(() => !chests.AnimCompleted);
        SetSail();
    }

    public void OpenLocationCanvas()
    {
        HUDCanvas.Instance.DeactivateHighlightSource();
        GeneralManager.Instance.OnUIButtonClick("locations_in_panel");
        UIManager.Instance.OpenUIPanel(nameof(LocationCanvasController));
    }

    /// <summary>Spends the keys and moves on behind the clouds; the last level announces the ports to come.</summary>
    private void SetSail()
    {
        if (MapGoal.IsLastLevel)
        {
            _hasBegun = false;
            if (UIManager.Instance.IsOnTop(nameof(LevelUpPanel)))
                ClosePanel();
            UIManager.Instance.OpenUIPanel(nameof(IncomingMapsCanvas));
            return;
        }

        LevelUpTransitionController.Instance.TransitionStart();
        CurrencyManager.Instance.SinkKeyCurrency(MapGoal.KeyPrice, "Next_Level");
        LevelLoadingManager.Instance.LoadSceneWhenCloudsBlock().Forget();
    }

    public override void PreOpen()
    {
        GeneralManager.Instance.OnUIButtonClick("level_up_map");
        ClearBackdrop();
        bool isMet = IsRequirementsMet();
        ShowRequirements(isMet);
        if (isMet && MapGoal.IsLastLevel)
        {
            // This panel is gone before it was seen, so nothing would put a lifted key counter back.
            ClosePanel();
            UIManager.Instance.OpenUIPanel(nameof(IncomingMapsCanvas));
            return;
        }

        HUDCanvas.Instance.HighlightResource(CurrencyType.KeyCurrency, 0);
    }

    public override void OnOpen() => DimBackdrop(BackdropAlpha);

    public override void PreClose()
    {
        HUDCanvas.Instance.DeactivateHighlightSource();
        DimBackdrop(0);
    }

    public override void OnClose()
    {
    }

    private void ShowRequirements(bool isMet)
    {
        PiecedButton.Text.Object.Active = true;
        PiecedButton.Text.Text = $"<sprite=7>{MapGoal.KeyPrice}";
        PiecedButton.Button.Interactable = isMet;
        PiecedButton.ChangeColor(isMet ? ButtonColors.Green : ButtonColors.Gray);
        LevelUpText.Text = MapGoal.HasNextMap
            ? LocalizationManager.Instance.GetText("level_up_header")
            : LocalizationManager.Instance.GetText("mission_panel_reward", isCaps: true);
        XPText.Text = $"{CurrencyManager.Instance.GetXp()}/{MapGoal.XpTarget}";
        XPText.Color = CheckSufficientXpProvided() ? Color.White : ShortfallRed;
    }
}
