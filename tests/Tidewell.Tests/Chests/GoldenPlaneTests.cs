/*
 * Checks the golden plane from its landing to its prize. CallThePlane brings it down, a click on
 * it in the world opens the panel, and the prize is then either let go with Escape or taken with
 * the button. Both ways start from the same landing, so the two tests differ only in what follows
 * the click.
 */
namespace Tidewell.Tests;

public sealed class GoldenPlaneTests : ChestTest
{
    private static GoldenPlaneController Controller => GoldenPlaneController.Instance;

    private static GoldenPlaneGameObject Plane => Controller.GoldenPlaneGameObject;

    private static GoldenPlanePanelController Panel => UIManager.Instance.GetUIPanel<GoldenPlanePanelController>();

    [Fact]
    public void The_plane_lands_in_view_and_a_prize_let_go_with_escape_still_brings_the_next_visit()
    {
        CallThePlane();
        Shot("landed");
        Assert.True(Plane.GoldenPlaneRightSideBarButton.ActiveInHierarchy);

        // The click aims 1.2 above the position of the mesh, so that it meets the body and not the
        // point it stands on.
        Game.ClickWorld(Plane.GoldenPlaneMesh.Position + new Vector3(0, 1.2f, 0));
        Game.Run(1);
        Assert.True(Panel.Object.ActiveInHierarchy);
        Assert.False(Plane.GoldenPlaneMesh.Active);

        Game.Press(Key.Escape);
        Game.Run(1);
        Assert.False(Panel.Object.ActiveInHierarchy);
        // Letting the prize go must not end the visits: the plane has to be visible and landed
        // again within 30 seconds.
        Game.RunUntil(() => Plane.GoldenPlaneMesh.Active && Controller.IsInLanded, seconds: 30);
    }

    [Fact]
    public void The_prize_taken_for_an_ad_is_paid_in_full()
    {
        CallThePlane();
        Game.ClickWorld(Plane.GoldenPlaneMesh.Position + new Vector3(0, 1.2f, 0));
        Game.Run(1);
        // The prize is noted before the button is clicked, to be compared with what the event
        // reports.
        double prize = Controller.SelectedCurrencyAmount;
        double paid = 0;
        // Only earnings from this source are added up, so other income during the wait does not
        // disturb the sum.
        EventBaseManager.Instance.MoneyEarnEvent.AddFunction((amount, _, source) => paid += source == "Golden Plane" ? amount : 0);

        Game.Click((RectObject)Panel.Object.FindChild("TakeButton")!);
        Game.RunUntil(() => MiniGameRewards.Instance.IsShowing, seconds: 10);
        Game.Click(Game.ScreenSize / 2);
        Game.RunUntil(() => !MiniGameRewards.Instance.PlayingRewardAnimations, seconds: 10);

        Assert.True(prize > 0);
        // The payment drops the fraction: a prize of 120.7 is paid as 120.
        Assert.Equal(Math.Truncate(prize), paid);
    }

    private void CallThePlane()
    {
        // The timer is cleared and the XP given before the start is asked for, so the plane does
        // not have to be waited for.
        EconomyManager.Instance.NotificationTimerData.GoldenPlane = 0;
        Wallet.SourceXp(1450, "test");
        Controller.StartGoldenPlane().Forget();
        Game.RunUntil(() => Controller.IsInLanded, seconds: 20);
        Game.Run(0.5);
    }

    /// <summary>
    /// Saves pictures only when PANEL_PICTURES names a folder. The window then keeps the last size,
    /// 540 by 960, for the rest of the test.
    /// </summary>
    private void Shot(string name)
    {
        if (Environment.GetEnvironmentVariable("PANEL_PICTURES") is not { } folder)
            return;
        foreach (var (width, height) in new[] { (1280, 800), (540, 960) })
        {
            Game.ScreenSize = new(width, height);
            Game.Step();
            using var photographer = new Tidewell.Desktop.Photographer(width, height);
            photographer.Save(Game.Runtime, Path.Combine(Directory.CreateDirectory(folder).FullName, $"plane-{name}-{width}.png"));
        }
    }
}
