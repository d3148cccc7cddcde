/*
 * Checks that five machine views each build a prop with the identifier and levels set on the view,
 * a capacity of 1, no hiring, and an ApplyUpgrade that throws. The theory runs once per row of
 * Kinds, which pairs a view with the two values that depend on the machine.
 */
using Tidewell.Cranes;
using Tidewell.Elevator;
using Tidewell.Forklifts;
using Tidewell.PileElevators;
using Tidewell.WrappingMachine;

namespace Tidewell.Tests;

public class DockMachinePropTests
{
    /// <summary>
    /// The forklift row expects a base prop with priority order 0, while the other four expect
    /// false and -1.
    /// </summary>
    public static TheoryData<ActivityAreaPropGameObject, bool, int> Kinds => new()
    {
        { new CranePropGameObject(), false, -1 },
        { new ElevatorPropGameObject(), false, -1 },
        { new ForkliftPropGameObject(), true, 0 },
        { new PileElevatorPropGameObject(), false, -1 },
        { new WrappingMachinePropGameObject(), false, -1 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_machine_prop_takes_its_scene_values_hires_nobody_and_only_the_forklift_is_listed_for_use(
        ActivityAreaPropGameObject view, bool isBaseProp, int priorityOrder)
    {
        view.Identifier = "Machine 1";
        view.MaxLevel = 7;
        view.MinExpansionLevel = 2;

        var prop = view.CreateActivityAreaProp();

        Assert.Equal(("Machine 1", 7, 2), (prop.Identifier, prop.MaxLevel, prop.MinExpansionLevel));
        Assert.Equal((1, isBaseProp, priorityOrder, false), (prop.Capacity, prop.IsBaseProp, prop.PriorityOrder, prop.CanHireCharacter));
        Assert.Throws<NotImplementedException>(prop.ApplyUpgrade);
    }
}
