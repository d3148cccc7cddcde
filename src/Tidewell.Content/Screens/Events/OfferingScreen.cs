/*
 * Builds the hotel's and the gems' dialogs in one column of a single panel, with both dialogs and
 * their close buttons hidden at first. OfferingPanel receives all four, and either button calls
 * its ClosePanels. Light makes the hotel's picture and the animator that
 * FloatingHotelUIAnimationController works with.
 */
namespace Tidewell.Content;

/// <summary>The floating hotel's offer under its glow, and the gem offers; each close button comes after its delay.</summary>
internal static class OfferingScreen
{
    public static RectObject Build()
    {
        OfferingPanel panel = null!;
        // The button is hidden separately from its dialog, so showing the dialog does not reveal
        // it; the panel needs its own reference to do that.
        var hotelClose = Kit.CloseButton(() => panel.ClosePanels()).At(Anchor.TopRight, 22, 30).Floating().Hidden().Named("HotelClose");
        var gemClose = Kit.CloseButton(() => panel.ClosePanels()).At(Anchor.TopRight, 22, 30).Floating().Hidden().Named("GemClose");
        var hotel = Kit.Dialog(
            "floating_hotel_header",
            null,
            Light(),
            Kit.Body("floating_hotel_text", Theme.BodySize)).Holding(hotelClose).Named("FloatingHotelOfferings").Hidden();
        var gems = Kit.Dialog(
            "gem_offerings_header",
            null,
            Kit.Icon(RewardArt.GemsChest, 300).Swaying(),
            Kit.Body("gem_offerings_text", Theme.BodySize)).Holding(gemClose).Named("GemOfferings").Hidden();
        return Kit.Panel(nameof(OfferingPanel), out var container, Kit.Column(hotel, gems))
            .With(panel = new OfferingPanel
            {
                Container = container,
                FloatingHotelOfferings = hotel,
                FloatingHotelOfferingsCloseButton = hotelClose,
                GemOfferings = gems,
                GemOfferingsCloseButton = gemClose,
            });
    }

    /// <summary>The hotel over a soft spot of light, or, while its glow plays, turning rays and sparkles.</summary>
    private static RectObject Light()
    {
        var rays = Kit.Rays(520).Hidden();
        var sparkle = Kit.Icon(Icons.Sparkle, 120).At(120, 110).Hidden();
        var spot = Kit.Icon(Icons.Glow, 520).Tinted(Theme.Gold);
        // The rays grow from 0.9 to 1.05 in 0.6 seconds and shrink back by 1.2. The first and last
        // keys match, so the loop has no jump.
        var pulse = new Clip("Glow", 1.2f) { Loops = true }.Scale(rays, (0, 0.9f), (0.6f, 1.05f), (1.2f, 0.9f));
        // The only transition leads to Glow; none leads back to Still.
        var animator = new Animator { States = [new Clip("Still"), pulse], Transitions = [Transition.On(FloatingHotelUIAnimationController.Start, "Glow")] };
        // Child order sets the layers: spot and rays behind the picture, sparkle in front.
        var light = Kit.Group(spot, rays, Kit.Icon(RewardArt.Harbour, 520), sparkle).High(440).With(animator);
        return light.With(new FloatingHotelUIAnimationController { Animator = animator, LightBackground = spot, AnimationComponents = [rays, sparkle] });
    }
}
