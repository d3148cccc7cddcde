/*
 * Checks the captains' tab of the food court's sheet on the third map: switching to it and back,
 * and placing captains in the area's slot or removing them. OpenFoodCourt starts the game with the
 * sheet open, and the tests then click the tab's own buttons. The section above the rows shows the
 * captain in the slot, while the rows offer the others.
 */
namespace Tidewell.Tests;

public sealed class ManagersTabTests
{
    /// <summary>
    /// Resolved at each use, so it refers to the game that the current test has started.
    /// </summary>
    private static UpgradeableAreaManager Sheet => UIManager.Instance.UpgradeableAreaManager;
    private static UpgradableAreaCaptainGameObject Section => UpgradableAreaCaptainGameObject.Instance;
    /// <summary>
    /// Fails unless exactly one captain has this number.
    /// </summary>
    private static Captain Captain(int id) => CaptainManager.Instance.Captains.Single(captain => captain.CaptainId == id);

    [Fact]
    public void The_food_courts_tab_shows_its_captains_cards_and_an_empty_slot()
    {
        using var game = OpenFoodCourt();
        Assert.False(Sheet.ManagersTab!.Content.ActiveInHierarchy);

        game.Click(Sheet.UpgradableAreaGameObject.ManagerButton!);
        game.Run(0.5);

        var tab = Sheet.ManagersTab;
        Assert.True(tab.Content.ActiveInHierarchy);
        Assert.False(Sheet.UpgradeCanvas.ActiveInHierarchy);
        // Cards without a captain are switched off and not removed, so the active ones are
        // filtered out first.
        Assert.Equal([Captain(2), Captain(3)], tab.ManagerCards.Where(card => card.Object.Active).Select(card => card.CurrentManager));
        Assert.Equal("0/2", tab.ManagerCountText.Text);

        Assert.Equal(("No captain here yet", false), (Section.MainSectionText.Text, Section.UnassignSectionButton.ActiveInHierarchy));
        // No captain is unlocked yet, so there is none to offer.
        Assert.All(Section.UpgradableAreaCaptainSubGameObjects, row => Assert.False(row.Object.Active));

        game.Click(tab.UpgradeInactiveButton.Get<Button>());
        Assert.True(Sheet.UpgradeCanvas.ActiveInHierarchy);
        Assert.False(tab.Content.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Placing_captains_in_the_slot_saves_nothing_and_unassigning_frees_the_captain()
    {
        using var game = OpenFoodCourt();
        var (chip, portisha) = (Captain(3), Captain(2));
        // Both must be unlocked and have a level before they can be placed.
        foreach (var captain in new[] { chip, portisha })
            (captain.CaptainData.Level, captain.CaptainData.IsUnlocked) = (1, true);
        // Set in the data before the tab opens, so that one row names an area and the other reads
        // "Free".
        chip.CaptainData.AssignedArea = (int)ActivityAreaEnum.FoodCourt;
        game.Click(Sheet.UpgradableAreaGameObject.ManagerButton!);
        game.Run(0.5);
        var rows = Section.UpgradableAreaCaptainSubGameObjects;
        rows[0].SetCaptainSubGameObject(chip);
        rows[1].SetCaptainSubGameObject(portisha);
        Assert.Equal("Food court", rows[0].AssignedAreaText.Text);
        Assert.Equal("Free", rows[1].AssignedAreaText.Text);
        game.Run(0.2);

        ScrollDown(game);
        game.Click(rows[0].AssignButton);
        game.Run(0.2);
        // The row of a placed captain disappears, since the slot now shows him.
        Assert.Equal((chip, false), (Section.CurrentCaptain, rows[0].Object.Active));
        Assert.Equal("Income in the food court x1.2", Section.MainSectionText.Text);

        ScrollDown(game);
        game.Click(rows[1].AssignButton);
        game.Run(0.2);
        // The newcomer pushes the previous captain out of the slot and back into the first visible
        // row.
        Assert.Equal((portisha, chip), (Section.CurrentCaptain, rows.First(row => row.Object.Active).SectionCaptain));
        // Placing changes what the slot shows and leaves the captain's stored area as it was.
        Assert.Equal(CaptainData.Unassigned, portisha.CaptainData.AssignedArea);

        ScrollDown(game);
        game.Click(Section.UnassignSectionButton.Get<Button>());
        game.Run(0.2);
        Assert.Null(Section.CurrentCaptain);
        Assert.Contains(rows, row => row.Object.Active && row.SectionCaptain == portisha && row.AssignedAreaText.Text == "Free");
        Assert.Empty(game.Errors);
    }

    private static void ScrollDown(TestGame game)
    {
        // Zero is the bottom end of the scroll range. The buttons must be inside the visible part
        // for a click to reach them, and the list may have moved after the last change.
        Sheet.ManagersTab!.Content.Get<ScrollView>().NormalizedPosition = Vector2.Zero;
        game.Run(0.1);
    }

    private static TestGame OpenFoodCourt()
    {
        var game = TestGame.On(MapIdentifier.Level3);
        Sheet.OpenUpgradeableAreaCanvas(Sheet.FoodCourtUpgradeableArea!);
        game.Run(1);
        return game;
    }
}
