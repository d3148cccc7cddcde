/*
 * Builds the VIP dialog's object tree first, picking out the button and its status label on the
 * way, then attaches a WeeklyVipCanvas that is given both along with the container.
 */
namespace Tidewell.Content;

/// <summary>What the VIP club gives. Every player is a member, so its button only says so.</summary>
internal static class VipScreen
{
    public static RectObject Build()
    {
        // Assigned in the return statement. The close callback captures the variable itself, so it
        // finds the finished panel as long as no press arrives before Build returns.
        WeeklyVipCanvas panel = null!;
        var membership = new Subscription { SubscriptionType = SubscriptionType.WeeklyVIP };
        var root = Kit.Panel("WeeklyVipCanvas", out var container, Kit.Dialog(
            "store_vip_header",
            () => panel.ClosePanel(),
            OfferKit.Showcase(Role.Premium, 400, Kit.Icon(RewardArt.Vip, 380).Swaying()),
            Kit.Column(
                OfferKit.Perk(Icons.Gem, "vip_perk_gems"),
                OfferKit.Perk(Icons.Moon, "vip_perk_offline"),
                OfferKit.Perk(RewardArt.BoostSmall, "vip_perk_offers")).Spaced(14),
            Kit.Pressable(
                membership.Take,
                Kit.Box(Theme.Well).Sized(620, 120),
                Kit.Row(Kit.Icon(Icons.Check, 72), Kit.Text(size: Theme.ButtonSize).Tinted(Theme.Gain).As(out Label status)))
                .Configured((Button it) => it.Tints = null).With(membership).As(out Button join)));

        return root.With(panel = new WeeklyVipCanvas { Container = container, Button = join, StatusText = status });
    }
}
