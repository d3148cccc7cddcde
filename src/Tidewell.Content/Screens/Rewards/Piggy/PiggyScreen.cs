/*
 * Assembles the piggy bank's panel: a dialog with level, gauge, description and break button, and
 * over it the overlays of PiggyIntroduction and PiggyBreaking. It creates the PiggyPanel last and
 * hands it every part that it works with. Parts made here arrive through out variables, while
 * those deep inside an overlay are found by name.
 */
namespace Tidewell.Content;

/// <summary>The piggy bank's panel, with its introductions and its breaking laid over it.</summary>
internal static class PiggyScreen
{
    public static RectObject Build()
    {
        // Assigned at the end, since the panel needs the finished parts. The lambdas for closing
        // and for the introduction capture the variable, not its present null, so nothing may call
        // them while the screen is being built.
        PiggyPanel panel = null!;
        var dialog = Kit.Dialog(
            "piggy_header",
            () => panel.ClosePiggyBankPanel(),
            OfferKit.Showcase(Role.Info, 440,
                Kit.Icon(RewardArt.Piggy, 440).At(0, 4).Swaying(),
                Kit.Tag(Role.Selected).At(Anchor.TopLeft, 22, -22).As(out Label level)),
            Kit.Well(PiggyParts.Gauge(760, out var gauge, out var gem)).Padded(new(28, 30, 28, 14)),
            Kit.Text("piggy_reached_limit").Tinted(Theme.Warning).As(out Label reachedLimit),
            Kit.Body().As(out Label description),
            PiggyParts.BreakButton(isStoreItem: false, out var breakButton).Sized(520, 150));

        var introduction = PiggyIntroduction.Build(() => panel);
        var breaking = PiggyBreaking.Build();
        // The overlays are added after the dialog so that they lie over it.
        var root = Kit.Panel("PiggyPanel", out var container, dialog).Holding(introduction, breaking);
        return root.With(panel = new PiggyPanel
        {
            Container = container,
            PiggyPanelGameObject = dialog,
            Gauge = gauge,
            PiggyPurchaseButton = breakButton,
            GemIcon = gem,
            PiggyLevelText = level,
            PiggyDescriptionText = description,
            PiggyReachedMaxLimitText = reachedLimit,
            PiggyTutorialPanelGameObject = introduction,
            PiggyTutorialAnimator = introduction.Get<Animator>(),
            PiggyTutorialLightAnimator = Part<Animator>(introduction, "Light"),
            PiggyTutorialTitleText = Part<Label>(introduction, "Title"),
            PiggyTutorialGemText = Part<Label>(introduction, "Gems"),
            PiggyAnimationCanvas = breaking,
            PiggyAnimationController = Part<PiggyAnimationController>(breaking, "Show"),
            PiggyAnimationPiggyLevelText = Part<Label>(breaking, "Level"),
            PiggyAnimationPiggyGemText = Part<Label>(breaking, "Gems"),
            PiggyAnimationPiggyLevelUpText = Part<Label>(breaking, "LevelUp"),
        });
    }

    /// <summary>
    /// Searches only within the given overlay, which matters because names recur: "Gems" is the
    /// full notice's label in the introduction and the spilled sum in the breaking. The names are
    /// plain strings that the compiler cannot check against the builders.
    /// </summary>
    private static T Part<T>(RectObject overlay, string name)
        where T : class
    {
        overlay.As(name, out T part);
        return part;
    }
}
