/*
 * Builds the panel that shows one captain in full: the large card on the left, the description and
 * abilities beside it, and the level-up or shop button below. Build creates the controls, nests
 * them in a dialog, and gives the ManagerCardInfoPanel references to those it has to fill, colour
 * or switch. Callbacks for closing and for the info bubble go back to that panel, while the shop
 * button acts on the UI directly. A hidden flourish lies over the card for the moment of a
 * level-up.
 */
namespace Tidewell.Content;

/// <summary>One captain in full, with the missing-resources panel that its level-up button may lead to.</summary>
internal static class CaptainInfoScreen
{
    public static ManagerCardInfoPanel Build()
    {
        // Captured by the close and info callbacks, and assigned only at the end of Build, so
        // neither may be invoked before Build returns.
        ManagerCardInfoPanel panel = null!;
        var card = CaptainCardView.Build();
        // The flourish follows the card in the group, so its rays and sparkles are drawn over it.
        // The holder's size equals the card's own width and height.
        var cardHolder = Kit.Group(card.RectTransform, LevelUpFlourish(card, out var flourish)).Sized(300, 440);

        var main = Ability(out var ability, out var now, out var next).Named("MainAbility");
        var first = Ability(out var firstAbility, out var firstNow, out var firstNext);
        var info = Kit.IconButton(Role.Info, Icons.Info, () => panel.OpenDialogBubble(), 84);
        // The bubble is held by the info button, so its position is relative to that button, and
        // Floating is there to keep it out of the row's layout.
        var bubble = Kit.Bubble(Kit.Body(null, 34).Hugging(560).Named("BubbleText")).At(Anchor.Top, 0, 120).Floating().Hidden();
        // The second block carries a whole ability line of its own above the automation status, so
        // a captain with two effects fills this block and one with a single effect needs just the
        // main line.
        var second = Kit.Column(
            first,
            Kit.Row(Kit.Text(null, 40).Named("Automation"), Kit.Text(null, 40).Named("Status"), info.Holding(bubble)).Spaced(20))
            .Spaced(16).Named("SecondAbility");

        var side = Kit.Column(
            Kit.Row(Kit.Tag(Role.Info).As(out Label level), Kit.Tag(Role.Premium).As(out Label rarity)).Spaced(16),
            Kit.Body(null, 36).Wide(540).Aligned(Anchor.TopLeft).As(out Label description),
            Kit.Well(main, second).Wide(540)).Wide(560).Spaced(22).Aligned(Anchor.TopLeft);

        var requirement = Kit.Row(
            Kit.Text(null, 42).OneLine().Named("CardRequirement"),
            Kit.Text(null, 42).OneLine().Named("MoneyRequirement")).Spaced(60).Named("Requirement");
        // It has neither text nor callback here; the label and the button both go to the panel,
        // which has to supply them.
        var levelUp = Kit.Button(Role.Buy, null).Sized(520, 140).As(out Label levelUpText).As(out Button levelUpButton);
        var resources = Kit.Column(requirement, levelUp).Spaced(20).Hugging().Named("Resources");
        // The captain panel is closed first, so that the store opens with this panel out of the
        // way, scrolled to the chests.
        var shop = Kit.Button(Role.Info, null, () =>
        {
            Kit.ClosePanel();
            UIManager.Instance.OpenStoreCanvasAndScrollItem(StoreItemSections.Chests);
        }).Sized(520, 140).Named("ShopButton").As(out Label shopText);

        // The resources column and the shop button lie in one group of fixed height 240, so the
        // dialog keeps its size whichever of the two is shown.
        var dialog = Kit.Dialog(
            "captain_info_header",
            () => panel.ClosePanelAndBubble(),
            Kit.Heading().Aligned(Anchor.Center).OneLine().As(out Label name),
            Kit.Row(cardHolder, side).Spaced(36).Aligned(Anchor.Top),
            Kit.Group(resources, shop).High(240).Named("Actions"))
            .Holding(Kit.Box(Theme.Face(Role.Premium, 30)).Sized(18, 300).At(Anchor.Left, 14, 0).Floating().Named("SideBar"),
                Kit.Box(Theme.Flat(Color.White, Theme.Round)).Sized(760, 12).At(Anchor.Top, 0, -96).Floating().Named("Highlighter"))
            .At(0, 0);
        // The strip is built white and made transparent at once, so nothing shows until the panel
        // sets a colour through BackgroundHighlighter.
        dialog.FindChild("Highlighter")!.Get<Image>().Color = Color.Clear;
        var root = Kit.Panel(nameof(ManagerCardInfoPanel), out var container, dialog);
        // The lookups by name are asserted non-null, so each string must match the Named call
        // above; renaming one side alone makes Build fail on a null reference.
        return panel = root.Add(new ManagerCardInfoPanel
        {
            Container = container,
            CaptainNameText = name,
            LevelText = level,
            RarityText = rarity,
            DescriptionText = description,
            MainAbilityPanel = main,
            AbilityText = ability,
            CurrentAbilityValueText = now,
            NewAbilityValueText = next,
            LevelUpNowText = levelUpText,
            CardRequirementText = requirement.FindChild("CardRequirement")!.Get<Label>(),
            MoneyRequirementText = requirement.FindChild("MoneyRequirement")!.Get<Label>(),
            RequirementPanel = requirement,
            ManagerCard = card,
            RarityImage = dialog.FindChild("SideBar")!.Get<Image>(),
            LevelUpButton = levelUpButton,
            BackgroundHighlighter = dialog.FindChild("Highlighter")!.Get<Image>(),
            LevelUpAnimation = flourish,
            ResourceButton = resources,
            ShopButton = shop,
            ShopButtonText = shopText,
            SecondAbilityPanel = second,
            FirstAbilityText = firstAbility,
            FirstCurrentAbilityValueText = firstNow,
            FirstNewAbilityValueText = firstNext,
            SecondAbilityText = second.FindChild("Automation")!.Get<Label>(),
            SecondAbilityStatusText = second.FindChild("Status")!.Get<Label>(),
            InfoButton = info.Get<Button>(),
            DialogBubbleGameObject = bubble,
            DialogBubbleText = bubble.FindChild("BubbleText")!.Get<Label>(),
            AbilityOnColor = Theme.Gain,
            AbilityOffColor = Theme.Warning,
            EnoughColor = Theme.Ink,
            ShortColor = Theme.Warning,
        });
    }

    /// <summary>"Income  x1.2 → x1.35": the effect now and at the next level.</summary>
    private static RectObject Ability(out Label name, out Label now, out Label next) => Kit.Row(
        Kit.Text(null, 40).OneLine().As(out name),
        Kit.Spring(),
        Kit.Text(null, 44).OneLine().As(out now),
        Kit.Icon(Icons.ArrowRight, 52),
        Kit.Text(null, 44).OneLine().Tinted(Theme.Gain).As(out next)).Wide(480).Spaced(12);

    /// <summary>
    /// Builds the hidden effect and the component that its clip calls. In a clip of 1.2 seconds the
    /// sparkles burst and the card is resized at 0.05, the sound plays at 0.1, and FinishAnimation
    /// runs at the end. The caller gets the same object twice: as the result, to place it, and as
    /// flourish, to hand it to the panel.
    /// </summary>
    private static RectObject LevelUpFlourish(ManagerCard card, out RectObject flourish)
    {
        var sparkles = RewardPresenter.Sparkles();
        flourish = Kit.Group(Kit.Rays(520), sparkles).Named("LevelUpAnimation");
        var animation = new ManagerInfoPanelLevelUpAnimation { ManagarCardIcon = card.RectTransform };
        var clip = new Clip("LevelUp", 1.2f)
            .Burst(sparkles, 0.05f, 320)
            .Event(0.05f, animation.ResizeCardIcon)
            .Event(0.1f, animation.PlayUpgradeSound)
            .AtEnd(animation.FinishAnimation);
        return flourish.With(animation, new Animator { States = [clip] }).Hidden();
    }
}
