/*
 * Sweeps the wheel, its packs and the pack offers on the port, apart from the sweep of all panels.
 * The test hands the wheel's panels to Sweep, which gets their views by way of ViewsOf and
 * WheelViewsOf and opens them one after another in the same game. Spin counts and packs live in
 * the shared mini game data, so a view writes the state it needs before it opens its panel.
 */
namespace Tidewell.Tests;

public partial class PanelSweepTests
{
    /// <summary>
    /// Two shapes in a plain run, four when pictures are asked for.
    /// </summary>
    public static TheoryData<int, int> WheelShapes => PictureFolder is null
        ? [(1280, 800), (540, 960)]
        : [(1280, 800), (540, 960), (1920, 1080), (Smallest.Width, Smallest.Height)];

    private static List<ManagerPackData> Packs => MiniGameManager.Instance.MiniGameData.SharedData.ManagerPackData;

    /// <summary>
    /// The game's simulated clock, not the machine's, so that ages given to packs and spins agree
    /// with the timers that read them.
    /// </summary>
    private static DateTime Now => TimeManager.Instance.GetSimulatedOnlineTime();

    /// <summary>The wheel in each of its states, its packs, and the pack offers.</summary>
    [Theory]
    [MemberData(nameof(WheelShapes))]
    public void No_wheel_panel_lacks_a_text_or_a_sprite_and_every_label_fits(int width, int height)
    {
        using var game = TestGame.On(MapIdentifier.Port);
        // The wheel's panels hang under one parent, and closed ones are inactive, hence the search
        // that includes them. Any found here that no view brings up is reported by the sweep as
        // never shown.
        var wheelPanels = game.Find<MiniGamePanelDisplay>().Object.Parent!.AllInChildren<UIPanel>(includeInactive: true);
        Sweep(game, MapIdentifier.Port, width, height, "Wheel", wheelPanels);
    }

    private static IEnumerable<(string Name, Action Open)> WheelViewsOf(UIPanel panel, TestGame game)
    {
        var wheel = MiniGameManager.Instance;
        var spins = wheel.MiniGameData.Data;
        return panel switch
        {
            MiniGamePanelDisplay display =>
            [
                Named("Wheel", () => OpenWheel(display, freeSpins: 2, spins: 0)),
                Named("WheelPacks", () =>
                {
                    // Three stages side by side: a pack not yet started, one started half an hour
                    // ago and one started five hours ago.
                    KeepPacks(
                        new(PackLevel.Mini),
                        Started(PackLevel.Midi, TimeSpan.FromMinutes(30)),
                        Started(PackLevel.Maxi, TimeSpan.FromHours(5)));
                    OpenWheel(display, freeSpins: 0, spins: 0);
                    // Set once the wheel is open, and followed by a start of the timer, so that
                    // the timer runs from a collection half an hour back.
                    spins.LastSpinCollection = Now - TimeSpan.FromMinutes(30);
                    display.StartLastSpinCollectionTimer();
                }),
                Named("WheelTurning", () =>
                {
                    // One free spin is given so that there is something for the spin button to
                    // use.
                    OpenWheel(display, freeSpins: 1, spins: 0);
                    display.OnActiveSpinButtonClicked();
                }),
                Named("WheelPrize", () =>
                {
                    OpenWheel(display, freeSpins: 1, spins: 0);
                    display.OnActiveSpinButtonClicked();
                    // Waits for the prize itself, for up to 8 seconds, because the sweep reads the
                    // screen a fixed time after this action returns.
                    game.RunUntil(() => MiniGameRewards.Instance.IsShowing, seconds: 8);
                }),
                Named("RewardSpins", () => Present(RewardType.Spins)),
                Named("StoreSpins", () => game.UI.OpenStoreCanvasAndScrollItem(StoreItemSections.AdCoupons)),
                Named("RewardMaxiPack", () => Present(RewardType.MaxiPack)),
                Named("RewardTimeTravel", () => Present(RewardType.TimeTravel1H)),
                Named("RewardOfflineEarning", () => Present(RewardType.OfflineEarningMultiplier)),
            ],
            PackShowdownCanvas showdown =>
            [
                Named("ShowdownStart", () => Show(showdown, new ManagerPackData(PackLevel.Mega))),
                Named("ShowdownCooling", () => Show(showdown, Started(PackLevel.Maxi, TimeSpan.FromMinutes(70)))),
                Named("ShowdownOpenNow", () =>
                {
                    // Index 1 picks the second pack, which has not been started, while the first
                    // one is under way.
                    KeepPacks(Started(PackLevel.Midi, TimeSpan.FromMinutes(10)), new(PackLevel.Maxi));
                    showdown.OpenCardShowdown(1);
                }),
                Named("ShowdownReady", () => Show(showdown, Started(PackLevel.Mini, TimeSpan.FromHours(2)))),
            ],
            StarterPackCanvas =>
            [
                Named("StarterPacks", () =>
                {
                    game.Find<StarterPackController>().InitializePackPanels();
                    game.UI.OpenUIPanel(nameof(StarterPackCanvas));
                }),
            ],
            AdvancedPackCanvas =>
            [
                Named("AdvancedPacks", () =>
                {
                    // Started without being awaited; the header is then filled in here before the
                    // panel opens.
                    game.Find<AdvancedPackController>().ActivateAdvancedPack().Forget();
                    game.Find<AdvancedPackController>().HeaderText.Text = LocalizationManager.Instance.GetText("masters_deal");
                    game.UI.OpenUIPanel(nameof(AdvancedPackCanvas));
                }),
            ],
            _ => [],
        };
    }

    /// <summary>
    /// Both counts are written before the panel opens, so it comes up with them and not with what
    /// the last view left.
    /// </summary>
    private static void OpenWheel(MiniGamePanelDisplay display, int freeSpins, int spins)
    {
        var data = MiniGameManager.Instance.MiniGameData.Data;
        (data.RemainingFreeSpinCount, data.Spins) = (freeSpins, spins);
        display.OpenMiniGamePanel();
    }

    /// <summary>
    /// The given pack becomes the only one, which is why index 0 is right.
    /// </summary>
    private static void Show(PackShowdownCanvas showdown, ManagerPackData pack)
    {
        KeepPacks(pack);
        showdown.OpenCardShowdown(0);
    }

    /// <summary>
    /// Empties and refills the game's own list in place, so packs of an earlier view are gone.
    /// </summary>
    private static void KeepPacks(params ManagerPackData[] packs)
    {
        Packs.Clear();
        Packs.AddRange(packs);
    }

    /// <summary>
    /// Dates the opening back from the game's clock: with an age of two hours at 12:00, the pack
    /// counts as opened at 10:00.
    /// </summary>
    private static ManagerPackData Started(PackLevel level, TimeSpan ago) =>
        new(level) { OpeningDate = ManagerPackData.Format(Now - ago) };
}
