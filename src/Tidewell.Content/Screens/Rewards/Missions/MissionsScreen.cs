/*
 * Builds the missions panel: a dialog around a single quest row, plus the sprites and colours that
 * the panel needs to fill it. Build calls Row, which wires up a MissionItem, and then gives that
 * item, the close button and the tables from Pictures to a MissionsPanel. Both the panel and the
 * item are created after the buttons that call them, so the click handlers capture variables that
 * are assigned later.
 */
namespace Tidewell.Content;

/// <summary>The missions panel. One quest is active at a time, so it has one row.</summary>
internal static class MissionsScreen
{
    public static RectObject Build()
    {
        // Stays null until the end of Build. The close handler reads it only on a click, so
        // nothing may invoke that handler while the tree is being built.
        MissionsPanel panel = null!;
        var root = Kit.Panel("MissionsPanel", out var container,
            Kit.Dialog("missions_header", () => panel.ClosePanel(), Row().As(out MissionItem row))
                .As("CloseButton", out Button close));

        // Both looks of the row's button, go and claim, are supplied here as a sprite with its
        // colours. Row itself starts with the go picture and an uncoloured gradient.
        return root.With(panel = new MissionsPanel
        {
            Container = container,
            MissionItems = [row],
            GoButton = Assets.Sprite(RewardArt.GoButton),
            ClaimButton = Assets.Sprite(RewardArt.ClaimButton),
            GoColors = OfferKit.Colors(Role.Info),
            ClaimColors = OfferKit.Colors(Role.Buy),
            Icons = Pictures(),
            CloseButton = close,
        });
    }

    private static RectObject Row()
    {
        MissionItem item = null!;
        // The light comes before the icon in its group, so it shines from behind. Its clip needs
        // the finished group as its target, which is why the animator is added in a second step.
        var light = Kit.Group(Kit.Rays(240)).Hidden();
        // The "Loop" trigger starts a pulse that grows from 1 to 1.2 in half a second and shrinks
        // back by the end of the second.
        light.Add(new Animator
        {
            States = [Flourishes.Pulse("Loop", light, 1.2f)],
            Transitions = [Transition.On("Loop", "Loop")],
        });

        // The button is two layers: the outline picture, and a face inset by 5 with Theme.Lip
        // added on one side so that the picture's lip still shows.
        var row = Kit.Column(
            Kit.Row(
                Kit.Group(light, Kit.Icon(null, 140).As(out Image icon)).Sized(150, 150),
                Kit.Text().Sized(480, 150).Flexible().Aligned(Anchor.Left).As(out Label description),
                MissionWidget.Prize(out var money, out var gems).As("Picture", out Image prize).As(out Label amount)),
            Kit.Row(
                Kit.ProgressBar().Flexible().As(out Slider bar).As(out Label progress),
                Kit.Pressable(
                    () => item.OnClick(),
                    Kit.Picture(RewardArt.GoButton, 220, 120).As(out Image outline),
                    Kit.Box(Theme.Flat(Color.White, 30), Kit.Outlined().Fill(8).OneLine().As(out Label caption))
                        .Fill(new(5, 5, 5, 5 + Theme.Lip)).With(new Gradient(), new Shine())
                        .As(out Gradient face).As(out Shine shine))))
            .On(Theme.Tile).Padded(new(28, 20, 28, 36)).Spaced(8);

        // ButtonImage is the image on the same object as the gradient, so it is the face and not
        // the outline. The item takes the reward lights as objects, where QuestView takes their
        // animators.
        return row.With(item = new MissionItem
        {
            Icon = icon,
            Description = description,
            Slider = bar,
            Reward = amount,
            RewardImage = prize,
            ButtonImage = face.Object.Get<Image>(),
            ButtonOutline = outline,
            ButtonGradient = face,
            ButtonText = caption,
            ProgressText = progress,
            IconAnimation = light,
            SoftRewardAnimation = money.Object,
            HardRewardAnimation = gems.Object,
            UIShiny = shine,
        });
    }

    /// <summary>
    /// The sprites are fetched when the panel is built, not when a quest is shown. Props and
    /// expansions are keyed by plain names, so a new one needs its own entry here to have a
    /// picture. The three chest types share one sprite, as do all the expansions. ToDictionary
    /// throws if an area is listed twice, whereas a repeated key in the initialisers above would
    /// silently replace the earlier one.
    /// </summary>
    private static MissionIcons Pictures() => new()
    {
        CashStashIcon = Assets.Sprite(Icons.MoneyBag),
        KeyStashIcon = Assets.Sprite(Icons.Key),
        OrderIcon = Assets.Sprite("Icons/Menu/Truck"),
        Rewards = new Dictionary<QuestRewardType, Sprite?>
        {
            [QuestRewardType.Money] = Assets.Sprite(Icons.Money),
            [QuestRewardType.Gem] = Assets.Sprite(Icons.Gem),
            [QuestRewardType.Key] = Assets.Sprite(Icons.Key),
            [QuestRewardType.TypeCChest] = Assets.Sprite(Icons.Chest),
            [QuestRewardType.TypeBChest] = Assets.Sprite(Icons.Chest),
            [QuestRewardType.TypeAChest] = Assets.Sprite(Icons.Chest),
        },
        Props = new Dictionary<string, Sprite?>
        {
            [Quest.AnyProp] = Assets.Sprite(Icons.ArrowUp),
            ["DockAreaProp"] = Assets.Sprite("Icons/ShadowIcons/Ship"),
            ["LoadingAreaProp"] = Assets.Sprite("Icons/Menu/Forklift"),
            ["Closet"] = SpriteManager.GetShadowPropIcon("Closet"),
            ["Table"] = SpriteManager.GetShadowPropIcon("Table"),
            ["Toilet"] = SpriteManager.GetShadowPropIcon("Toilet"),
            ["RelaxSeat"] = SpriteManager.GetShadowPropIcon("RelaxSeat"),
            ["Sunbed"] = SpriteManager.GetShadowPropIcon("Sunbed"),
            ["Sink"] = SpriteManager.GetShadowPropIcon("Sink"),
            ["Bench"] = SpriteManager.GetShadowPropIcon("Bench"),
            ["SlotMachine"] = SpriteManager.GetShadowPropIcon("SlotMachine"),
            ["VendingMachine"] = SpriteManager.GetShadowPropIcon("VendingMachine"),
            ["LoungeDecoration"] = SpriteManager.GetShadowPropIcon("LoungeDecoration"),
            ["IceCreamService"] = SpriteManager.GetShadowPropIcon("IceCreamService"),
            ["Bed"] = SpriteManager.GetShadowPropIcon("Bed"),
        },
        Expansions = new[] { "DockArea", "Office", "OperationCenter", "ChangingRoom", "Bathroom", "FoodCourt", "Lounge", "NapRoom", "Harbor" }
            .ToDictionary(area => area, _ => Assets.Sprite("Icons/Menu/BuildingSite")),
    };
}
