/*
 * Checks the tutorial goal that leads the player to the free chest in the store. Each test
 * prepares a save in which the captain introduction is done, then follows the target of the
 * tutorial pointer. The pointer goes from the store button to the chest's cell, the free button
 * and at last the store's close button. A chest that was already claimed must end the goal without
 * any of this.
 */
namespace Tidewell.Tests;

public sealed class FreeChestGoalTests
{
    private static LevelThreeMainMenu Menu => (LevelThreeMainMenu)MenuCanvas.Instance;

    private static StoreCanvas Store => UIManager.Instance.StoreCanvas;

    /// <summary>
    /// Goal 22 is stored as completed, so the game starts at the free chest, whose goal is number
    /// 20.
    /// </summary>
    private const string CaptainIntroduced =
        """{"CompletedTutorialGoals":["tutorial_introduce_manager"],"CompletedTutorialGoalIDs":[22]}""";

    /// <summary>
    /// Null means that the guide points at nothing.
    /// </summary>
    private static SceneObject? Pointed => TutorialPointerManager.Instance.Target;

    [Fact]
    public void The_guide_leads_through_the_store_to_the_free_chest_and_lets_the_store_close_only_after_it()
    {
        using var game = TestGame.On(
            MapIdentifier.Level3, tutorial: true, prepare: data => data.WriteText("Level3/tutorial.json", CaptainIntroduced));
        // Each click waits until the pointer has reached its target, so the steps are taken in the
        // order in which the guide gives them.
        game.RunUntil(() => Pointed == Menu.StoreButton);
        game.Click(Menu.StoreButton);

        var cell = (RectObject)Menu.FreeChestGameObject.Parent!;
        game.RunUntil(() => Pointed == cell);
        // Escape must not close the store while the guide still points at the chest.
        game.Press(Key.Escape);
        Assert.True(Store.Object.ActiveInHierarchy);
        game.Click(cell);

        game.RunUntil(() => Pointed == Menu.ChestInfoPanel.FreeButton.Object);
        game.Click(Menu.ChestInfoPanel.FreeButton);
        // The goal is reached as soon as the free chest is taken, before its cards are dealt, and
        // the captain button opens with it.
        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(20));
        Assert.True(Menu.ManagerButton.Get<StretchUIButton>().Interactable);

        DealAndClaim(game);
        game.RunUntil(() => Pointed == Store.CloseButton.Object);
        game.Click(Store.CloseButton);
        game.Run(1);

        // Closing works now, and the scrolling of the shop and the gem panel's plus button must be
        // usable again.
        Assert.False(Store.Object.ActiveInHierarchy);
        Assert.True(Menu.ShopScrollRect.Enabled);
        Assert.True(Menu.GemPanelPlusButton.Active);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Apart.WindowShapes), MemberType = typeof(Apart))]
    public void The_guide_scrolls_the_store_to_the_chests_whole_and_no_further_than_the_list_goes(int width, int height)
    {
        using var game = TestGame.On(
            MapIdentifier.Level3, tutorial: true, prepare: data => data.WriteText("Level3/tutorial.json", CaptainIntroduced));
        game.ScreenSize = new(width, height);
        game.RunUntil(() => Pointed == Menu.StoreButton);
        game.Click(Menu.StoreButton);
        game.RunUntil(() => Pointed == Menu.FreeChestGameObject.Parent);
        // The pointer may reach its target while the list is still moving, so the scrolling gets
        // time to settle before anything is measured.
        game.Run(1);

        var view = (RectObject)Store.Snapper.ScrollRect.Object;
        var heading = Store.ItemSections.Single(section => section.StoreItemSections == StoreItemSections.Chests).ItemRectTransform;
        // The heading is checked along with the chests, so the section must be in view as a whole.
        Apart.AssertInside(heading, view);
        foreach (var chest in Scenes.FindAll<ChestPurchaseController>())
            Apart.AssertInside(chest.Object, view);
        var (list, shown) = (Store.Snapper.ContentPanel.ScreenBounds, view.ScreenBounds);
        // Y grows upwards, so the lower end of the list may lie at most 1 above that of the view.
        // With the view ending at 100, a list that ends at 101 passes and one at 102 has been
        // scrolled too far.
        Assert.True(list.Min.Y <= shown.Min.Y + 1, $"the list ends at {list.Min.Y}, above the bottom of the view at {shown.Min.Y}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_free_chest_claimed_before_the_goal_opens_both_buttons_and_ends_it()
    {
        // The save says that the free chest is claimed while its goal is still open, so the goal
        // has to complete without a click.
        using var game = TestGame.On(
            MapIdentifier.Level3,
            tutorial: true,
            prepare: data =>
            {
                data.WriteText("Level3/tutorial.json", CaptainIntroduced);
                data.WriteText("currency.json", """{"IsFreeChestClaimed":true}""");
            });

        game.RunUntil(() => TutorialManager.Instance.IsTutorialGoalReached(20));
        game.Run(1);

        Assert.True(Menu.StoreButton.Get<StretchUIButton>().Interactable);
        Assert.True(Menu.ManagerButton.Get<StretchUIButton>().Interactable);
        Assert.Null(Pointed);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Takes the game as an argument because each test here starts its own. It taps new captains
    /// and cards until the claim card shows, then collects; unlike the claim in ChestTest it does
    /// not wait for the screen to close.
    /// </summary>
    private static void DealAndClaim(TestGame game)
    {
        var screen = Menu.ChestUIManager;
        game.RunUntil(
            () =>
            {
                if (screen.ClaimPanel.ActiveInHierarchy)
                    return true;
                var stage = screen.NewManagerAnimPanels.FirstOrDefault(panel =>
                    panel.IsUsedForAnimation && !panel.IsPassed && Math.Abs(panel.RectTransform.AnchoredPosition.X) < 20);
                if (stage is not null)
                    game.Click(stage.RectTransform);
                else if (screen.SkipCardButton.Interactable)
                    game.Click(game.ScreenSize / 2);
                // The pause gives the last tap time to work before the screen is looked at again.
                game.Run(0.3);
                return false;
            },
            seconds: 60);
        game.Click((RectObject)screen.ClaimPanel.FindChild("CollectButton")!);
    }
}
