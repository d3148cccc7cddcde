using static Tidewell.Tests.Till;

namespace Tidewell.Tests;

public sealed class WheelTests : WheelTest
{
    [Fact]
    public void A_free_spin_turns_the_wheel_onto_the_slice_it_pays()
    {
        Spins.RemainingFreeSpinCount = 2;
        OpenWheel();
        Assert.Equal(5, Spins.Spins);
        Assert.True(Panel.FreeSpinButton.Object.ActiveInHierarchy);
        Assert.False(Panel.SpinButton.Object.ActiveInHierarchy);
        Assert.False(Panel.SpinCountText.Object.ActiveInHierarchy);

        WheelSlice? won = null;
        Hub.MiniGameEndEvent.AddFunction((slice, free) => won = free ? slice : null);
        Game.Click(Panel, "FreeSpinButton");
        Assert.False(Panel.SpinButtonsParent.Active);
        Game.RunUntil(() => won is not null, seconds: 6);

        float z = Panel.WheelCircleTransform.LocalEulerAngles.Z;
        Assert.Equal(-(2880 + 45 * won!.Index), z, 0.01f);
        Assert.Equal((5, 1), (Spins.Spins, Spins.RemainingFreeSpinCount));
        CollectPrize();
        Assert.True(Panel.SpinButtonsParent.Active);
        Assert.False(Wheel.IsWheelSpun);
    }
}

