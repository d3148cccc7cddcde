namespace Tidewell.Content;

/// <summary>
/// The fortune wheel with its pack showdown, and the starter and advanced pack offers, for the maps that have them.
/// The main menu places the three buttons; the offers show and hide theirs.
/// </summary>
public sealed class WheelScreens
{
    /// <summary>The quest of the great port's chain whose completion opens the advanced packs: the food court's expansion.</summary>
    public const int PortFoodCourtQuestID = 904;

    /// <param name="foodCourtQuestID">The quest of the map's chain whose completion opens the advanced packs.</param>
    public WheelScreens(int foodCourtQuestID)
    {
        var showdownPanel = PackShowdownScreen.Build(out var showdown);
        var wheel = WheelScreen.Build(showdown);
        var wheelPanel = wheel.Get<MiniGamePanelDisplay>();
        WheelButton = MenuScreen.Labelled(Role.Plain, Icons.Spin, "minigame_menu", wheelPanel.OpenMiniGamePanel).Named("MiniGameButton");
        var starter = PackOfferScreens.Starter(out var starterButton, out var starterOffer);
        var advanced = PackOfferScreens.Advanced(foodCourtQuestID, out var advancedButton, out var advancedOffer);
        StarterPackButton = starterButton;
        AdvancedPackButton = advancedButton;
        Root = new SceneObject("Wheel screens")
        {
            Children = [wheel, showdownPanel, starter, advanced, Managers.Of("Pack offers", starterOffer, advancedOffer)],
        };
    }

    /// <summary>The panels, and the offers' controllers.</summary>
    public SceneObject Root { get; }

    /// <summary>Opens the wheel.</summary>
    public RectObject WheelButton { get; }

    /// <summary>Shown while the starter packs are on offer.</summary>
    public RectObject StarterPackButton { get; }

    /// <summary>Shown while a window of the advanced packs runs, with its countdown.</summary>
    public RectObject AdvancedPackButton { get; }
}
