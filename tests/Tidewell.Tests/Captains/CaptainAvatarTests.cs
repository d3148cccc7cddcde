/*
 * Checks when captains' avatars appear in the rooms of the third port, and where they walk. A test
 * sets up captain levels, through the level manager or by writing the captain data before a
 * restart, then advances simulated time and reads the live avatar dictionary. The shortcuts look
 * up the manager singletons on each access, so they need a running game and still resolve after a
 * restart.
 */
namespace Tidewell.Tests;

public sealed class CaptainAvatarTests
{
    private static Captain Decker => CaptainManager.Instance.Captains.First(captain => captain.CaptainId == 1);
    private static Captain Chip => CaptainManager.Instance.Captains.First(captain => captain.Name == "Cheap Chip");
    private static IReadOnlyDictionary<Captain, CaptainGameObject> Avatars => CaptainGameObjectManager.Instance.Captains;

    [Fact]
    public void A_captain_raised_several_levels_at_once_strolls_the_room_and_poses_at_each_point()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        game.Run(2);
        // No captain is owned yet, so the avatar found later must come from the level-up.
        Assert.Empty(Avatars);

        CaptainLevelManager.Instance.IncreaseCaptainXp(Decker, 10, "test");
        CaptainLevelManager.Instance.LevelUpCaptain(Decker);
        game.Run(1);

        var avatar = Assert.Single(Avatars).Value;
        Assert.Equal("Captain Sailor Decker", avatar.Object.Name);
        Assert.True(avatar.Object.ActiveInHierarchy);
        // Kept as the reference point: the later steps wait for the destination to move away from
        // this very waypoint.
        var first = (CaptainWaypoint)avatar.CharacterMovement.Destination!;
        Assert.Equal((ActivityAreaEnum.ChangingRoom, true), (first.ActivityAreaEnum, first.IsOccupied));

        game.RunUntil(() => avatar.Animator.StateName.StartsWith("Captain pose", StringComparison.Ordinal));
        game.RunUntil(() => avatar.CharacterMovement.Destination != first, seconds: 20);
        // Setting off must release the old point, or it would stay blocked for other captains.
        Assert.False(first.IsOccupied);
        Assert.All(avatar.AnimationProps.SelectMany(entry => entry.GameObjects), prop => Assert.False(prop.Active));
        // A second pose shows that the stroll goes on after the first point, rather than stopping
        // there.
        game.RunUntil(() => avatar.Animator.StateName.StartsWith("Captain pose", StringComparison.Ordinal), seconds: 20);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_owned_captains_walk_in_after_a_restart_and_never_share_a_point()
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        game.Run(1);
        var chef = CaptainManager.Instance.Captains.First(captain => captain.Name == "Posh Portisha");
        (Decker.CaptainData.Level, Decker.CaptainData.IsUnlocked) = (3, true);
        (chef.CaptainData.Level, chef.CaptainData.IsUnlocked) = (1, true);
        // One card without a level or an unlock is not ownership, so this captain must stay away.
        Chip.CaptainData.CardXp = 1;

        game.CloseAndRestart();
        game.Run(3);

        // Sorting the names keeps the check independent of the order in which avatars are created.
        Assert.Equal(["Posh Portisha", "Sailor Decker"], Avatars.Keys.Select(captain => captain.Name).Order());
        var points = Avatars.Values.Select(avatar => avatar.CharacterMovement.Destination).ToList();
        // A shared point would shrink the distinct count. Two avatars without a destination would
        // fail too, as Distinct folds both nulls into one.
        Assert.Equal(points.Count, points.Distinct().Count());
    }

    [Theory]
    [InlineData(4, ActivityAreaEnum.DockArea, 0)]
    [InlineData(9, ActivityAreaEnum.OperationCenter, 0)]
    [InlineData(9, ActivityAreaEnum.OperationCenter, 1)]
    public void Captains_of_the_dock_and_the_yard_stroll_their_own_ground(int id, ActivityAreaEnum area, int expansion)
    {
        using var game = TestGame.On(MapIdentifier.Level3);
        // Set before the captain is raised, because the first waypoint is expected to belong to
        // this expansion level.
        ActivityAreaManager.Instance.GetActivityArea(area)!.ActivityAreaData.ExpansionLevel = expansion;
        var captain = CaptainManager.Instance.Captains.Single(each => each.CaptainId == id);
        CaptainLevelManager.Instance.IncreaseCaptainXp(captain, 10, "test");
        CaptainLevelManager.Instance.LevelUpCaptain(captain);
        game.Run(1);

        var avatar = Avatars[captain];
        Assert.True(avatar.Object.ActiveInHierarchy);
        var point = Assert.IsType<CaptainWaypoint>(avatar.CharacterMovement.Destination);
        Assert.Equal((area, expansion), (point.ActivityAreaEnum, point.ExpansionLevel));
        game.RunUntil(() => avatar.CharacterMovement.Destination != point, seconds: 30);
        Assert.Empty(game.Errors);
    }
}
