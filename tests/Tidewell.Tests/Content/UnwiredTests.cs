/*
 * Starts each map and checks that the listed pieces, lessons and menu rules stay out of play.
 * Types are searched for by reflection, because the list holds them as values. Maps with a main
 * menu also get AssertNoLockOrBadgeRuleRan, which compares switches on the menu with the state
 * they have when no rule has touched them. A piece that is put to use must leave these lists, or
 * its map fails here.
 */
using System.Reflection;
using Tidewell.Content;
using Tidewell.Cranes;
using Tidewell.Elevator;
using Tidewell.Forklifts;
using Tidewell.Lifter;
using Tidewell.PileAndPallet;
using Tidewell.PileElevators;
using Tidewell.SocialRooms.Rooms.Office;
using Tidewell.WrappingMachine;

namespace Tidewell.Tests;

/// <summary>Pieces that are built for a later port or menu to switch on, and that no port holds or runs yet.</summary>
public class UnwiredTests
{
    /// <summary>
    /// Each type must be one that Scenes.Find accepts as its type argument, or MakeGenericMethod
    /// throws before anything is checked.
    /// </summary>
    private static readonly Type[] NowhereInPlay =
    [
        typeof(ActivityAreaHirableCharacterManager), typeof(HirableCharacterGameObject), typeof(OfficeGameObject),
        typeof(CranePropGameObject), typeof(ElevatorPropGameObject), typeof(ForkliftPropGameObject),
        typeof(PileElevatorPropGameObject), typeof(WrappingMachinePropGameObject),
        typeof(CraneFactory), typeof(LifterFactory), typeof(ElevatorFactory), typeof(ForkliftFactory), typeof(PileElevatorFactory),
        typeof(WrappingMachineFactory), typeof(PileAndPalletFactory),
        typeof(CraneGameObjectManager), typeof(LifterGameObjectManager), typeof(ElevatorGameObjectManager),
        typeof(ForkliftGameObjectManager), typeof(PileElevatorGameObjectManager), typeof(PileElevatorManager), typeof(PileAndPalletManager),
        typeof(CraneGameObject), typeof(LifterGameObject), typeof(ElevatorGameObject), typeof(ForkliftGameObject),
        typeof(PileElevatorGameObject), typeof(WrappingMachineGameObject), typeof(PileAndPalletGameObject),
        typeof(CraneAnimation), typeof(LifterAnimation), typeof(ElevatorAnimation), typeof(ForkliftAnimation),
        typeof(PileElevatorAnimation), typeof(WrappingMachineAnimation), typeof(PileAndPalletAnimation),
        typeof(ContainerAnimation), typeof(CharacterPortWorksManager),
    ];

    /// <summary>The lessons that no map's list holds, by their numbers.</summary>
    private static readonly int[] UnlistedGoals = [12, 15, 16];

    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.AllMaps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_port_holds_the_pieces_built_for_later(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        // Gives start-up work two seconds to place its pieces before the search.
        game.Run(2);

        // GetMethod looks the method up by name alone, so a second public overload of Find would
        // make it throw as ambiguous.
        var find = typeof(Scenes).GetMethod(nameof(Scenes.Find))!;
        // The null target fits a static method, and a null result means that the scene has no such
        // piece. Only names are kept, so a failure lists the types found.
        var found = NowhereInPlay.Where(type => find.MakeGenericMethod(type).Invoke(null, [true]) is not null).Select(type => type.Name);
        Assert.Empty(found);
        Assert.All(LaneManager.Instance.Lanes, lane => Assert.Null(lane.Crane));

        // The private field is found by its name in a string. Renaming it still compiles, and then
        // fails here at run time.
        var goals = (List<TutorialGoal>)typeof(TutorialManager).GetField("_tutorialGoals", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(TutorialManager.Instance)!;
        Assert.DoesNotContain(goals, goal => UnlistedGoals.Contains(goal.ID));
        Assert.False(TutorialManager.Instance.IsInMiniGameTutorial);
        // On a map with another kind of menu this check is passed over.
        if (MenuCanvas.Instance is MainMenuCanvas menu)
            AssertNoLockOrBadgeRuleRan(menu);
        Assert.Empty(game.Errors);
    }

    private static void AssertNoLockOrBadgeRuleRan(MainMenuCanvas menu)
    {
        SceneObject[] hidden =
        [
            menu.StoreButtonLock, menu.CaptainButtonLock, menu.OrderButton, menu.OrderButtonLock, menu.EventButtonLock,
            menu.MiniGameNotifyButtonLock, menu.LocationLock!, menu.DailyRewardButtonNotifyIcon, menu.MiniGameButtonNotifyIcon,
            menu.DailyRewardButtonLook.Object, menu.MiniGameButtonLook.Object, menu.EventXPParent, menu.MapNotifyIcon,
            menu.EventXPRewardIcon.Object, menu.OrderWarning, menu.ManagerInfoBubbleFeedback.NotEnoughBubble.Object.Parent!,
            menu.MiniGameInfoBubbleFeedback.NotEnoughBubble.Object.Parent!,
        ];
        // The name goes along as the message, since the index alone would not tell which piece was
        // on.
        Assert.All(hidden, piece => Assert.False(piece.Active, piece.Name));
        Assert.All(menu.EventXPPieces, piece => Assert.False(piece.Active));
        // The counter-check: a menu with everything switched off would pass the lines above.
        Assert.True(menu.XpSlider.Active);
        Assert.True(menu.DailyRewardButton.Active);
        // A lock rule that had run could have left its button visible but dead, so this reads
        // Interactable rather than Active.
        Assert.All(
            [menu.StoreButton, menu.CaptainButton, menu.EventButton, menu.MiniGameButton, menu.LocationButton],
            button => Assert.True(button.Get<StretchUIButton>().Interactable, button.Name));
        // Both animator flags must still be false, as a rule that calls for attention would set
        // them.
        Assert.False(menu.CaptainButton.Get<Animator>().GetBool("Play"));
        Assert.False(menu.MiniGameButtonLook.Object.Get<Animator>().GetBool("Spinning"));
    }
}
