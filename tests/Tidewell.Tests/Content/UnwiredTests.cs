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

/// <summary>Pieces that are built for a later port or menu to switch on, and that no port holds yet.</summary>
public class UnwiredTests
{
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

    public static TheoryData<MapIdentifier> Maps => [.. TidewellGame.Maps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_port_holds_the_pieces_built_for_later(MapIdentifier map)
    {
        using var game = TestGame.On(map);
        game.Run(2);

        var find = typeof(Scenes).GetMethod(nameof(Scenes.Find))!;
        var found = NowhereInPlay.Where(type => find.MakeGenericMethod(type).Invoke(null, [true]) is not null).Select(type => type.Name);
        Assert.Empty(found);
        Assert.All(LaneManager.Instance.Lanes, lane => Assert.Null(lane.Crane));
        Assert.Empty(game.Errors);
    }
}
