/*
 * Checks the sheet on which props are upgraded: buying and holding, moving between areas, locked
 * props, other currencies, the income shown, and how the sheet shares the screen and the camera.
 * Open starts a map and opens an area by a click in the world, and Select picks a prop's tile,
 * after which the tests press the one buy button. The game is held in a field so that Dispose can
 * check it for errors and close it after a test. Everything on screen is looked up afresh, because
 * the tiles change with the area shown.
 */
using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class UpgradeSheetTests : IDisposable
{
    /// <summary>
    /// Set by the test itself, mostly through Open, before any helper is used.
    /// </summary>
    private TestGame _game = null!;

    private static UpgradableAreaGameObject Face => Sheet.UpgradableAreaGameObject;

    private static ActivityAreaEnum ShownArea => Sheet.CurrentUpgradeableArea!.ActivityArea.ActivityAreaEnum;

    /// <summary>
    /// Tiles are reused and merely switched off when an area has fewer props, so inactive ones are
    /// left out.
    /// </summary>
    private static List<UpgradableAreaPropGameObject> Tiles =>
        [.. Face.UpgradableAreaPropLayoutGameObject.UpgradableAreaPropGameObjects.Where(tile => tile.Object.Active)];

    /// <summary>
    /// Read from the button's present bounds, because its place depends on the window and on how
    /// far the sheet has slid.
    /// </summary>
    private static Vector2 BuyButton => Face.UpgradeButton.Rect.ScreenBounds.Center;

    /// <summary>
    /// Runs after each test. The using statement closes the game even when the check for errors
    /// fails.
    /// </summary>
    public void Dispose()
    {
        using (_game)
            Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_click_buys_one_level_and_holding_buys_until_the_money_or_the_press_ends()
    {
        Open(MapIdentifier.Level1, ActivityAreaEnum.Bathroom);
        Select("Sink 1");
        SetMoney(1e6);

        _game.Click(BuyButton);
        _game.Run(1);
        Assert.Equal(1, LevelOf("Sink 1"));

        // A press of 0.4 s buys three more levels, from 1 to 4. Nothing may be added in the second
        // after the release. Four purchases at 5 experience each give the 20.
        Input.PressPointer(BuyButton);
        _game.Run(0.4);
        Input.ReleasePointer(BuyButton);
        _game.Run(1);
        Assert.Equal((4, 20), (LevelOf("Sink 1"), Wallet.GetXp()));

        // Exactly one price is in the wallet, so the hold must stop after one level with nothing
        // left and the button dead.
        SetMoney(EconomyManager.Instance.GetPropCost(Prop("Sink 1")));
        Input.PressPointer(BuyButton);
        _game.Run(1);
        Assert.Equal((5, 0, false), (LevelOf("Sink 1"), Wallet.GetMoney(), Face.UpgradeButton.Interactable));

        // Still held when the sheet closes.
        _game.Press(Key.Escape);
        // Money returns while the pointer is still down, which would let a hold that outlived the
        // sheet go on buying.
        SetMoney(1e6);
        _game.Run(1);
        Assert.Equal(5, LevelOf("Sink 1"));
    }

    [Fact]
    public void The_button_is_live_exactly_when_the_price_can_be_paid()
    {
        Open(MapIdentifier.Level1, ActivityAreaEnum.Bathroom);
        Select("Sink 1");
        double price = EconomyManager.Instance.GetPropCost(Prop("Sink 1"));

        // Tries the amount just short of the price and the price itself. The tiny gap works while
        // the price is below some 16 million; beyond that a double rounds it away and both rounds
        // test the same amount.
        foreach (double money in new[] { price - 1e-9, price })
        {
            // The amount is written straight into the data to keep it exact. The payment of zero
            // then takes the wallet's usual path without changing it.
            Wallet.CurrencyData.Data.Money = money;
            Wallet.SourceMoney(0, "test");
            _game.Step(2);
            Assert.Equal(money == price, Face.UpgradeButton.Interactable);
        }
    }

    [Fact]
    public void The_arrows_pass_through_every_area_and_back()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.Bathroom);
        var swipe = Sheet.SwipeUpgradeArea;

        List<ActivityAreaEnum> Follow(SceneObject arrow)
        {
            var visited = new List<ActivityAreaEnum> { ShownArea };
            // The arrow disappears at the last area and ends the walk. The limit of ten keeps
            // arrows that run in a circle from looping forever.
            while (arrow.Active && visited.Count < 10)
            {
                _game.Click((RectObject)arrow);
                _game.Run(0.2);
                visited.Add(ShownArea);
            }

            return visited;
        }

        // Goes to the right end first, so that the walk to the left passes through all the areas.
        Follow(swipe.RightSwipeButton);
        var leftwards = Follow(swipe.LeftSwipeButton);

        Assert.Equal(4, leftwards.Distinct().Count());
        // The walk back must show the same areas in the opposite order, starting from the last one
        // reached.
        Assert.Equal(leftwards.AsEnumerable().Reverse(), Follow(swipe.RightSwipeButton));
    }

    [Fact]
    public void A_click_beside_the_sheet_switches_to_another_room_or_closes()
    {
        Open(MapIdentifier.Level1, ActivityAreaEnum.Bathroom);
        _game.Run(1);

        _game.ClickWorld(ColliderOf(ActivityAreaEnum.FoodCourt).WorldCenter);
        _game.Run(1.5);
        Assert.Equal((ActivityAreaEnum.FoodCourt, true), (ShownArea, Face.IsOn));

        // The click hits a prop of the room already shown, so there is nothing to switch to and
        // the sheet closes.
        _game.ClickWorld(View(ActivityAreaEnum.FoodCourt).GetPropGameObject(Prop("Table 1")).Object.Position);
        _game.RunUntil(() => !Sheet.Object.Active, seconds: 1);
    }

    [Fact]
    public void A_locked_prop_clicked_while_the_sheet_slides_away_leaves_the_camera_to_the_player()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.Bathroom);

        _game.Press(Key.Escape);
        // Selecting a locked prop normally sends the camera to its area. Here the sheet is already
        // leaving, and a camera sent off now would not be given back.
        Select("Toilet 4");
        _game.Run(1);

        Assert.False(CameraFollowManager.Instance.CameraChaser.Enabled);
    }

    [Fact]
    public void A_guide_that_takes_the_camera_as_the_sheet_closes_keeps_it()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.Bathroom);
        Select("Toilet 1");
        _game.Run(1);

        // The guide looks as soon as no panel is open, before the closing is heard.
        var sign = View(ActivityAreaEnum.FoodCourt).Object;
        _game.Press(Key.Escape);
        // Stops at the moment the sheet leaves the list of open panels, before the rest of its
        // closing has run.
        _game.RunUntil(() => !UIManager.Instance.OpenPanels.Contains(nameof(UpgradeableAreaManager)), seconds: 2);
        TutorialCameraManager.Instance.MoveTo(sign, 20).Forget();
        _game.Run(2);

        var chaser = CameraFollowManager.Instance.CameraChaser;
        Assert.True(chaser.Enabled);
        // The sheet's closing must not release a camera that has a new owner, so target and zoom
        // are still the guide's two seconds later.
        Assert.Same(sign, chaser.Destination);
        Assert.Equal(20, Camera.Main!.Zoom);
    }

    [Fact]
    public void Closets_have_one_button_for_each_group_and_rise_together()
    {
        Open(MapIdentifier.Level1, ActivityAreaEnum.ChangingRoom);
        SetMoney(1e6);
        // A tile carries the index of the first prop in its group: closets 0 to 3 share the tile
        // at 0, closets 4 to 7 the one at 4, and the props at 8 and 9 stand alone.
        Assert.Equal([0, 4, 8, 9], Tiles.Select(tile => tile.UpgradableAreaProp!.BaseIndex));

        Select("Closet 4");
        for (int i = 0; i < 2; i++)
        {
            _game.Click(BuyButton);
            _game.Run(0.3);
        }

        Assert.Equal([0, 0, 0, 0, 2, 2, 2, 2], Enumerable.Range(0, 8).Select(number => LevelOf($"Closet {number}")));
        // Experience is given for a purchase and not for each closet: two purchases at 5 make 10,
        // though four closets rose twice.
        Assert.Equal(10, Wallet.GetXp());
        Assert.Equal(("2", 1), (TileOf("Closet 4").AmountText.Text, TileOf("Closet 4").IconImage.Alpha));
    }

    [Fact]
    public void A_locked_prop_comes_last_and_asks_for_the_expansion()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.FoodCourt);
        var locks = Tiles.Select(tile => tile.UpgradableAreaProp!.MinExpansionLevel).ToList();
        // Comparing the list with its sorted copy shows that props needing a higher expansion come
        // after those that need less.
        Assert.Equal(locks.Order(), locks);

        Select("Table 5");

        Assert.False(Face.UpgradeButton.Object.Active);
        Assert.Equal("Expand Food Court to Level 2", Sheet.ItemSectionGameObject.UnlockBarText.Text);
        Assert.True(View(ActivityAreaEnum.FoodCourt).ExpandPanel.Object.Active);
        // The area's panel is shown for a moment as a hint and must go away by itself.
        _game.RunUntil(() => !View(ActivityAreaEnum.FoodCourt).ExpandPanel.Object.Active, seconds: 3);
    }

    [Fact]
    public void Holding_a_gem_price_opens_the_store_once_and_buys_nothing_behind_it()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.Bathroom, expanded: true);
        Select("IAP_TowelHolder");

        Input.PressPointer(BuyButton);
        _game.Run(1);
        // The gems arrive while the button is still held behind the store. The prop could now be
        // paid for, yet its level must stay 0.
        Wallet.SourceGem(500, "test");
        _game.Run(1);

        Assert.Equal(["StoreCanvas", "UpgradeableAreaManager"], UIManager.Instance.OpenPanels);
        Assert.Equal(0, LevelOf("IAP_TowelHolder"));
    }

    [Fact]
    public void Keys_buy_only_the_first_level_also_after_a_restart()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.FoodCourt, expanded: true);
        // One key more than the price, so that one remains and a second purchase with keys would
        // be noticed.
        Wallet.SourceKeyCurrency(Prop("Kitchen 1").KeyCost + 1, "test");
        Select("Kitchen 1");

        _game.Click(BuyButton);
        _game.CloseAndRestart();

        // After the first level the prop is sold for ordinary money, and this must also hold once
        // the save has been read again.
        Assert.Equal((1, 1, CurrencyType.Soft), (LevelOf("Kitchen 1"), Wallet.GetKeyCurrency(), Prop("Kitchen 1").CurrencyType));
    }

    [Fact]
    public void A_captain_at_the_last_level_is_shown_with_it()
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.Bathroom);
        Assert.True(Face.ManagerPortrait.StarIcon.ActiveInHierarchy);

        Wallet.CurrencyData.Data.Level = 5;
        CaptainManager.Instance.Captains.First(captain => captain.EligibleActivityArea == ShownArea).CaptainData.Level = 10;
        // The data was changed directly, so the portrait is asked to draw itself again.
        Face.SetCurrentAreaManagerPortrait();

        Assert.Equal("LEVEL 10", Face.ManagerPortrait.LevelText.Text);
    }

    /// <summary>The captain's share and the double earnings are in the entry fee, and so in what an upgrade adds to it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gain_beside_the_entry_fee_is_what_the_purchase_adds_to_it(bool doubleEarnings)
    {
        Open(MapIdentifier.Level2, ActivityAreaEnum.ChangingRoom);
        Wallet.CurrencyData.SharedData.DoubleEarningActive = doubleEarnings;
        // The captain belongs to the area shown, so his share raises its income and has to appear
        // in the gain as well.
        CaptainManager.Instance.Captains.First(captain => captain.EligibleActivityArea == ShownArea).CaptainData =
            new CaptainData { Level = 1, IsUnlocked = true };
        SetMoney(1e6);
        Select("Bench 1");
        // The first purchase takes the bench to level 1, so the gain measured below is that of an
        // upgrade.
        _game.Click(BuyButton);
        _game.Run(1);

        var income = Sheet.ItemSectionGameObject.IncomeBar;
        // Read before the purchase, because the label then moves on to the next level's gain.
        string shown = income.Label.Text;
        double fee = ActivityAreaEconomyManager.Instance.GetActivityAreaPropsIncome(Area(ShownArea));
        _game.Click(BuyButton);
        _game.Run(1);

        // The real gain is the difference between the income after and before the purchase. It is
        // put through the game's own number format, so both sides are rounded alike.
        double added = ActivityAreaEconomyManager.Instance.GetActivityAreaPropsIncome(Area(ShownArea)) - fee;
        Assert.True(income.Object.ActiveInHierarchy && added > 0);
        Assert.EndsWith($"+{CalcUtils.FormatNumber(added)}</color>", shown);
    }

    [Fact]
    public void A_lane_shows_its_icon_from_the_price_up_and_the_icon_selects_its_ship()
    {
        _game = TestGame.On(MapIdentifier.Level2);
        var icon = LaneGameObjectManager.Instance.GetLaneGameObject(LaneManager.Instance.GetLane(1)).UpgradeNotification;
        double price = EconomyManager.Instance.GetPropCost(Prop("Ship 2"));

        // One coin short keeps the icon hidden and the exact price shows it.
        foreach (double money in new[] { price - 1, price })
        {
            SetMoney(money);
            _game.Step(2);
            Assert.Equal(money == price, icon.Background.ActiveInHierarchy);
        }

        _game.Finish(CameraFollowManager.Instance.FocusAndRelease(icon.Object, Vector3.Zero));
        _game.Click(icon.PropertyIcon);
        _game.RunUntil(() => Face.IsOn, seconds: 1);
        // One tile is selected, and it must be the ship of the lane whose icon was clicked.
        Assert.Same(TileOf("Ship 2"), Assert.Single(Tiles, tile => tile.IsSelected));
    }

    /// <summary>
    /// From a narrow window to a roomy one the sheet reaches the bottom corners or stops short of them. The level-up button
    /// and the quest are never left half under it, also when the button first shows while the sheet is open, and are back
    /// when the sheet closes.
    /// </summary>
    [Theory]
    [InlineData(MapIdentifier.Level2, 432, 768)]
    [InlineData(MapIdentifier.Level2, 480, 768)]
    [InlineData(MapIdentifier.Level2, 540, 768)]
    [InlineData(MapIdentifier.Level2, 600, 768)]
    [InlineData(MapIdentifier.Level2, 614, 768)]
    [InlineData(MapIdentifier.Level2, 760, 768)]
    [InlineData(MapIdentifier.Level2, 1280, 800)]
    [InlineData(MapIdentifier.Level1, 540, 768)]
    [InlineData(MapIdentifier.Level3, 540, 768)]
    public void The_level_up_button_and_the_quest_make_way_for_the_sheet_and_come_back_when_it_closes(
        MapIdentifier map, int width, int height)
    {
        Open(map, ActivityAreaEnum.Bathroom, window: (width, height));
        var button = MenuCanvas.Instance.LevelUpButton!;
        // On the first map the experience is added with the sheet already open, which is the case
        // where the button first appears beside it.
        if (map == MapIdentifier.Level1)
            Wallet.SourceXp(MapGoal.XpTarget * 0.6, "test");
        // Lets the movements come to rest, so that the bounds compared below are final.
        _game.Settle();

        var sheet = ((RectObject)Face.Object).ScreenBounds;
        var quest = MenuCanvas.Instance.QuestView.ButtonContainerHider;
        Assert.True(button.ActiveInHierarchy && quest.ActiveInHierarchy);
        Assert.False(button.ScreenBounds.Overlaps(sheet), $"The button at {button.ScreenBounds} lies under the sheet at {sheet}.");
        Assert.False(quest.ScreenBounds.Overlaps(sheet), $"The quest at {quest.ScreenBounds} lies under the sheet at {sheet}.");

        _game.Press(Key.Escape);
        _game.Settle();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.False(Face.IsOn);
        Assert.All([button, quest], part => Assert.True(
            screen.Contains(part.ScreenBounds.Min) && screen.Contains(part.ScreenBounds.Max), $"{part} at {part.ScreenBounds}"));
        // Being on screen is not enough: the topmost target at the button's centre must be the
        // button, so nothing invisible is left lying over it.
        Assert.Same(button.Get<StretchUIButton>(), Input.TargetAt(button.ScreenBounds.Center));
        var questTarget = Input.TargetAt(quest.ScreenBounds.Center)?.Object;
        // A part inside the quest may catch the pointer, so the search goes up from it to the
        // quest view.
        Assert.Same(MenuCanvas.Instance.QuestView, questTarget?.FindInParents<QuestView>());
    }

    /// <summary>
    /// The collider sits on the child that receives the clicks, not on the area's own object.
    /// </summary>
    private static BoxCollider ColliderOf(ActivityAreaEnum area) =>
        View(area).Object.FindInChildren<GameObjectClicker>()!.Object.Get<BoxCollider>();

    private static UpgradableAreaPropGameObject TileOf(string identifier) =>
        Tiles.Single(tile => Area(ShownArea).Props[tile.UpgradableAreaProp!.BaseIndex].Identifier == identifier);

    private void Open(MapIdentifier map, ActivityAreaEnum area, bool expanded = false, (int Width, int Height)? window = null)
    {
        _game = TestGame.On(map);
        if (window is var (width, height))
            _game.ScreenSize = new(width, height);
        // Sets the level in the saved data and in the sheet's own copy, since both are kept and
        // must agree. This happens before the sheet is opened.
        if (expanded)
            Area(area).ActivityAreaData.ExpansionLevel = Sheet.GetUpgradableArea(area)!.Level = 1;

        // The area has to be in view before a click in the world can hit it.
        _game.Finish(CameraFollowManager.Instance.FocusAndRelease(View(area).CameraChasePosition, Vector3.Zero));
        _game.ClickWorld(ColliderOf(area).WorldCenter);
        _game.RunUntil(() => Face.IsOn, seconds: 1);
        Assert.Equal(area, ShownArea);
    }

    private void Select(string identifier)
    {
        // Fails unless exactly one visible tile stands for this prop. In a group, the tile answers
        // to the name of the group's first prop.
        _game.Click(TileOf(identifier).ButtonComponent);
        _game.Run(0.2);
    }
}
