namespace Tidewell.Content;

/// <summary>
/// The fortune wheel with its pack showdown, and the starter and advanced pack offers, for the maps that have them.
/// The main menu holds the wheel's button and the offers' icons, which the offers show and hide.
/// </summary>
public sealed class WheelScreens
{
    /// <summary>The quest of the great port's chain whose completion opens the advanced packs: the food court's expansion.</summary>
    public const int PortFoodCourtQuestID = 904;

    /// <param name="foodCourtQuestID">The quest of the map's chain whose completion opens the advanced packs.</param>
    /// <param name="starterIcon">The menu's icon of the starter packs; a hidden one of their own when none is given.</param>
    /// <param name="advancedIcon">The menu's icon of the advanced packs, and its countdown.</param>
    public WheelScreens(
        int foodCourtQuestID, SceneObject? starterIcon = null, (SceneObject Icon, Label TimeText)? advancedIcon = null)
    {
        var showdownPanel = PackShowdownScreen.Build(out var showdown);
        var wheel = WheelScreen.Build(showdown);
        var starter = PackOfferScreens.Starter(starterIcon, out var starterOffer);
        var advanced = PackOfferScreens.Advanced(foodCourtQuestID, advancedIcon, out var advancedOffer);
        Root = new SceneObject("Wheel screens")
        {
            Children = [wheel, showdownPanel, starter, advanced, Managers.Of("Pack offers", starterOffer, advancedOffer)],
        };
    }

    /// <summary>The panels and the offers' controllers.</summary>
    public SceneObject Root { get; }
}
