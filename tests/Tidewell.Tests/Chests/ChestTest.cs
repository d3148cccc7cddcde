/*
 * Starts a game on Level3 for each test and offers shortcuts to the menu, the chest screen and the
 * wallet. A derived test opens a chest by its own means, then calls TapThroughDeal and after it
 * Claim, since the claim card must be showing before its button can be clicked.
 */
namespace Tidewell.Tests;

/// <summary>A game on the third port, where chests are found, and the clicks that open and deal them.</summary>
public abstract class ChestTest : IDisposable
{
    protected ChestTest(bool tutorial = false)
    {
        Game = TestGame.On(MapIdentifier.Level3, tutorial);
        Game.Run(1);
    }

    protected TestGame Game { get; }

    protected static LevelThreeMainMenu Menu => (LevelThreeMainMenu)MenuCanvas.Instance;

    protected static ChestUIManager Screen => Menu.ChestUIManager;

    /// <summary>
    /// The instance is looked up at each read, so a test can go on using these shortcuts after a
    /// restart.
    /// </summary>
    protected static CurrencyManager Wallet => CurrencyManager.Instance;

    protected static CurrencySharedData Shared => Wallet.CurrencyData.SharedData;

    protected static Captain Captain(int id) => CaptainManager.Instance.Captains.Single(captain => captain.CaptainId == id);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        // Errors are checked after the game is disposed, so those raised while closing count too,
        // and a failing check cannot leave the game open.
        Assert.Empty(Game.Errors);
    }

    /// <summary>Taps through the deal up to the claim card, as a player does, and counts the new captains met.</summary>
    protected int TapThroughDeal()
    {
        Game.RunUntil(() => Screen.IsOpen);
        int newCaptains = 0;
        // The condition also does the tapping: each pass looks for the claim card, then for a new
        // captain, and taps the middle of the screen only if neither is there.
        Game.RunUntil(
            () =>
            {
                if (Screen.ClaimPanel.ActiveInHierarchy)
                    return true;
                if (NewCaptainOnStage() is { } stage)
                {
                    Game.Click(stage.RectTransform);
                    newCaptains++;
                }
                else if (Screen.SkipCardButton.Interactable)
                {
                    Game.Click(Game.ScreenSize / 2);
                }

                // The pause lets the tap take effect; without it the same stage could be clicked
                // and counted twice.
                Game.Run(0.3);
                return false;
            },
            seconds: 60);
        return newCaptains;
    }

    protected void Claim()
    {
        Game.Click((RectObject)Screen.ClaimPanel.FindChild("CollectButton")!);
        Game.Run(1);
        Assert.False(Screen.IsOpen);
    }

    /// <summary>
    /// A stage counts only while it is within 20 units of the centre, which leaves out those still
    /// sliding in or out.
    /// </summary>
    protected NewManagerAnimPanel? NewCaptainOnStage() =>
        Screen.NewManagerAnimPanels.FirstOrDefault(stage =>
            stage.RectTransform.ActiveInHierarchy && stage.IsUsedForAnimation && !stage.IsPassed
            && Math.Abs(stage.RectTransform.AnchoredPosition.X) < 20);
}
