/*
 * Builds the fortune wheel dialog and holds the table of its prizes. Build lays the slices on a
 * disc, sets the lights and pointer around it, and adds the two spin buttons and a shelf of pack
 * slots. All parts end up in one MiniGamePanelDisplay, which gets the prizes and the slice views
 * as two lists that must agree by index. A click on a slot goes to the PackShowdownCanvas given to
 * Build, so that panel has to be built first.
 */
namespace Tidewell.Content;

/// <summary>The fortune wheel: eight slices under a pointer, the spin buttons and counter, and the four pack slots.</summary>
internal static class WheelScreen
{
    public const float WheelSize = 780;

    private const string Folder = "Icons/Wheel/";
    /// <summary>
    /// Both radii are shares of the wheel's full width, not of its radius: the icon sits 257.4 from
    /// the centre and the amount 156, on a wheel that reaches 390.
    /// </summary>
    private const float IconRadius = 0.33f;
    private const float AmountRadius = 0.2f;
    private const float SlotWidth = 190;

    /// <summary>The prizes in wheel order: the slice of index i stands under the pointer at a turn of −45 i degrees.</summary>
    public static List<WheelSlice> Slices() =>
    [
        Slice(Icons.Gem, RewardType.Gem, 10, 24),
        Slice(PackArt(PackLevel.Mini), RewardType.MiniPack, 1, 18),
        Slice(Icons.Spin, RewardType.SpinEarning, 1, 12),
        Slice(Icons.Coupon, RewardType.AdCoupon, 1, 16),
        Slice(Icons.Gem, RewardType.Gem, 25, 12),
        Slice(PackArt(PackLevel.Midi), RewardType.MidiPack, 1, 10),
        Slice(Icons.Gem, RewardType.Gem, 50, 5),
        Slice(PackArt(PackLevel.Maxi), RewardType.MaxiPack, 1, 3),
    ];

    /// <summary>
    /// The path uses the enum member's name, as in Icons/Wheel/MiniPack, so renaming a member also
    /// changes which picture is looked up.
    /// </summary>
    public static string PackArt(PackLevel level) => Folder + level + "Pack";

    /// <summary>
    /// Makes a new dictionary at each call, so every slot and the showdown have their own. It
    /// covers Mega too, though no slice in Slices gives that pack. A value may be null, so readers
    /// have to allow for a missing sprite.
    /// </summary>
    public static Dictionary<PackLevel, Sprite?> PackSprites() => new()
    {
        [PackLevel.Mini] = Assets.Sprite(PackArt(PackLevel.Mini)),
        [PackLevel.Midi] = Assets.Sprite(PackArt(PackLevel.Midi)),
        [PackLevel.Maxi] = Assets.Sprite(PackArt(PackLevel.Maxi)),
        [PackLevel.Mega] = Assets.Sprite(PackArt(PackLevel.Mega)),
    };

    public static RectObject Build(PackShowdownCanvas showdown)
    {
        // The button callbacks capture this local. It is assigned in the last statement of the
        // method, after every button that uses it.
        MiniGamePanelDisplay panel = null!;
        // This one list both sets the number of slices drawn and goes to the panel as WheelSlices.
        var slices = Slices();
        var disc = Kit.Group(Kit.Icon(Folder + "Face", WheelSize)).Sized(WheelSize, WheelSize).Named("Wheel");
        // The views are dropped here and collected from the disc at the end. Adding the slices in
        // index order is what lets view i belong to prize i.
        for (int i = 0; i < slices.Count; i++)
            disc.AddChild(SliceView(i, out _));

        // The lights are kept out of the disc, which is the part handed over as
        // WheelCircleTransform, so they do not turn with it.
        var lights = Kit.Icon(Folder + "Lights", WheelSize).Named("Lights");
        // The pivot lies at nine tenths of the height, so a roll swings the pointer from near its
        // top and moves the tip most.
        var pointer = Kit.Picture(Folder + "Pointer", 120, 150).At(Anchor.Top, 0, 40).Pivoted(new(0.5f, 0.9f)).Named("Pointer");
        var wheel = Kit.Group(
            Kit.Icon(Icons.Glow, WheelSize * 1.25f).Tinted(Theme.Gold.WithAlpha(0.55f)),
            disc,
            lights,
            Kit.Icon(Folder + "Hub", 150),
            pointer).Sized(WheelSize, WheelSize + 40).Named("WheelStand");

        var count = Kit.Text(size: Theme.BodySize).OneLine().Sized(420, 60).Named("SpinCount").As(out Label spinCount);
        // The clock is held by the label, 40 to the left of its edge, so it moves and hides
        // together with the waiting time.
        var comeback = Kit.Text(size: Theme.BodySize).OneLine().Sized(200, 60).Named("Comeback").As(out Label wait)
            .Holding(Kit.Icon(Icons.Clock, 56).At(Anchor.Left, -40, 0).Floating());
        var free = Kit.Button(Role.Buy, onClick: () => panel.OnActiveSpinButtonClicked(),
                Kit.Row(Kit.Icon(Icons.Spin, 76), Kit.Outlined("minigame_free_spin", Theme.ButtonSize, Role.Buy).OneLine()).Spaced(12))
            .Sized(520, 150).Shining().Named("FreeSpinButton").As(out Button freeButton);
        var spin = AdSpinButton(() => panel.ShowFreeSpinRewardedAd(), out var spinButton, out var advert);
        // Both buttons measure 520 by 150 and neither is given an offset, so they share one place.
        // The panel has references to each and to their parent.
        var buttons = Kit.Group(free, spin).Named("SpinButtons");

        var slots = new List<ManagerPackDisplay>();
        var shelf = Kit.Row().Spaced(12).Named("PackSlots");
        for (int i = 0; i < MiniGameSharedData.MaxPacks; i++)
        {
            // Each callback needs its own copy. The loop variable is shared by all the lambdas, so
            // every slot would otherwise open index MaxPacks once the loop had ended.
            int index = i;
            shelf.AddChild(PackSlot(() => showdown.OpenCardShowdown(index), out var slot).Named($"PackSlot{i + 1}"));
            slots.Add(slot);
        }

        // The spin buttons sit in a group of fixed size, so the dialog keeps its layout whichever
        // button is showing.
        var dialog = Kit.Dialog(
            "minigame_header",
            () => panel.CloseMiniGamePanel(),
            wheel,
            Kit.Row(count, comeback).Spaced(20),
            Kit.Group(buttons).Sized(560, 160),
            Kit.Well(Kit.Note("minigame_packs").OneLine(), shelf).Spaced(12)).Spaced(22).As("CloseButton", out Button close);

        var root = Kit.Panel(nameof(MiniGamePanelDisplay), out var container, dialog);
        // Both animators wait for a trigger named Start and go back to Rest by themselves, the
        // pointer after 3.6 seconds and the lights after 4. Inactive slice views are included,
        // because a missing one would shift the rest against WheelSlices.
        return root.With(panel = new MiniGamePanelDisplay
        {
            Container = container,
            CloseButton = close,
            WheelCircleTransform = disc,
            SpinButton = spinButton,
            SpinAdvertisement = advert,
            FreeSpinButton = freeButton,
            SpinButtonsParent = buttons,
            SpinCountText = spinCount,
            ComebackText = wait,
            WheelSlices = slices,
            WheelSliceViews = [.. disc.AllInChildren<WheelSliceView>(includeInactive: true)],
            IndicatorAnimator = pointer.Add(PointerTicks(pointer)),
            LightsAnimator = lights.Add(LightsFlash(lights)),
            PackSlots = slots,
        });
    }

    /// <summary>
    /// The chances in Slices add up to 100, so each reads as a percentage: the three gem slices
    /// have 24, 12 and 5, together 41. Raise one and another must fall to keep that sum. The spin
    /// prize has its own text key, and the others share one.
    /// </summary>
    private static WheelSlice Slice(string icon, RewardType kind, int amount, double chance) =>
        new(kind == RewardType.SpinEarning ? "wheel_spin" : "wheel", kind, amount) { SliceIcon = Assets.Sprite(icon), Chance = chance };

    /// <summary>A slice, turned to its place: its wedge on every other slice, its prize, and how much of it.</summary>
    private static RectObject SliceView(int index, out WheelSliceView view)
    {
        // A wedge is made for every index; the view receives it as Background, through which it
        // can be reached later.
        var wedge = Kit.Icon(Folder + "Wedge", WheelSize).Tinted(Theme.Gold).Named("Wedge");
        var icon = Kit.Icon(null, 120).At(0, WheelSize * IconRadius).Named("Icon");
        var amount = Kit.Outlined(size: 50).Sized(180, 64).At(0, WheelSize * AmountRadius).OneLine().Named("Amount");
        // The group is as large as the wheel and turns about its centre, which carries the icon
        // and amount round with it. With slices of 45 degrees, index 2 stands at 90, and a wheel
        // turn of -90 brings it back to the top.
        var slice = Kit.Group(wedge, icon, amount).Sized(WheelSize, WheelSize).Turned(SliceAngle(index)).Named($"Slice{index + 1}");
        view = new WheelSliceView
        {
            Background = wedge.Get<Image>(),
            Icon = icon.Get<Image>(),
            RewardAmountText = amount.Get<Label>(),
            ShowAmount = true,
        };
        return slice.With(view);
    }

    /// <summary>Where slice i stands on the resting wheel: a turn of −45 i degrees brings it under the pointer.</summary>
    private static float SliceAngle(int index) => (float)(MiniGameManager.SLICE_ANGLE * index);

    /// <summary>Spends a saved spin for an ad, a coupon, or nothing for members. Its icon says which.</summary>
    private static RectObject AdSpinButton(Action onClick, out Button button, out AdvertisementButton advert)
    {
        // Makes a new label at each call, because the three faces below each need their own.
        static RectObject Words() => Kit.Outlined("minigame_spin", Theme.ButtonSize, Role.Info).OneLine();
        // The three faces share one group and differ in what follows the words: the coupon face
        // adds a label for a count. The AdvertisementButton gets each as a separate parent, so one
        // can be shown at a time.
        var ad = Kit.Row(Words()).Named("Ad");
        var coupon = Kit.Row(Words(), Kit.Outlined(null, 38, Role.Info).OneLine().Sized(90, 50).As(out Label coupons)).Spaced(10)
            .Named("Coupon");
        var member = Kit.Row(Words()).Named("Member");
        var kind = Kit.Picture(Icons.Play, 76, 76).Named("Kind");
        var face = Kit.Row(kind, Kit.Group(ad, coupon, member).Sized(230, 90)).Spaced(12);
        // The wrapper is what gets hidden and handed on as Spinner, while the icon inside makes
        // one turn per second.
        var spinner = Kit.Group(Kit.Icon(RewardArt.Spinner, 100).With(new Spinner { DegreesPerSecond = 360 })).Hidden();
        var pieces = Kit.PiecedButton(onClick, face, spinner).Sized(520, 150).Named("SpinButton")
            .As(out button).As("Face", out Gradient gradient);
        var picture = kind.Get<Image>();
        // ButtonOutline takes the small kind picture, not a border. Each look pairs a sprite for
        // it with colours for the face; Green and Grey use the same sprite and differ in colours
        // alone. The face is listed in ObjectsToDisable, apart from the spinner, so the two can
        // trade places.
        advert = new AdvertisementButton
        {
            Button = button,
            Content = pieces,
            Spinner = spinner,
            ObjectsToDisable = [face],
            ButtonOutline = picture,
            ButtonGradient = gradient,
            AdParent = ad,
            CouponParent = coupon,
            YachtParent = member,
            CouponText = coupons,
            Green = new(Assets.Sprite(Icons.Play), OfferKit.Colors(Role.Buy)),
            Blue = new(Assets.Sprite(Icons.Coupon), OfferKit.Colors(Role.Info)),
            VipClub = new(Assets.Sprite(RewardArt.Vip), OfferKit.Colors(Role.Premium)),
            Grey = new(Assets.Sprite(Icons.Play), OfferKit.Colors(Role.Unavailable)),
        };
        return pieces.With(advert);
    }

    /// <summary>A kept pack: an empty place, a sealed pack with its badge, or a pack cooling down with its price.</summary>
    private static RectObject PackSlot(Action onClick, out ManagerPackDisplay slot)
    {
        // An empty place is a bare well: nothing in it looks like a pack to be opened.
        var empty = Kit.Group(Kit.Box(Theme.Flat(Theme.Rule.WithAlpha(0.45f), 28)).Fill(6)).Named("Empty");
        var badge = Kit.Badge("!").At(Anchor.TopRight, -6, -6).Named("NewBadge");
        // The pack picture has no sprite yet; the display gets the image along with PackLooks,
        // from which one can be chosen by level.
        var sealedPack = Kit.Group(Kit.Box(Theme.Tile).Fill(), Kit.Picture(null, 150, 188).At(0, 6).As(out Image closedPack), badge)
            .Named("Sealed").Hidden();
        var glow = Kit.Group(Kit.Rays(420).Tinted(Theme.Gold.WithAlpha(0.7f))).Named("Glow").Hidden();
        var price = Kit.Row(Kit.Icon(Icons.Gem, 44), Kit.Outlined(null, 36, Role.Premium).OneLine().Sized(70, 48).As(out Label cost))
            .Spaced(4).At(Anchor.Bottom, 0, 12).Named("Price");
        // Timer, open-now text and price lie over the same background, each with its own
        // reference. The background starts in the cooling style, and the display also gets the
        // style for a pack that is ready.
        var cooling = Kit.Group(
                Kit.Box(CoolingBackground).Fill().As(out Image background),
                glow,
                Kit.Picture(null, 110, 138).At(0, 36).As(out Image coolingPack),
                Kit.Outlined(null, 30).OneLine().Sized(SlotWidth - 4, 44).At(Anchor.Top, 0, -8).Named("Timer").As(out Label timer),
                Kit.Text("minigame_open_now", 30).OneLine().Sized(SlotWidth - 12, 40).At(Anchor.Bottom, 0, 58).As(out Label openNow),
                price)
            .Named("Cooling").Hidden();
        // The three states are stacked at full size. The sealed and cooling ones start hidden, so
        // a new slot looks empty until the display changes it.
        var face = Kit.Group(empty, sealedPack, cooling).Sized(SlotWidth, 250);
        // The clear box gives the button its size and face without drawing anything over or around
        // the slot.
        var button = Kit.Pressable(onClick, Kit.Box(Theme.Flat(Color.Clear, 28)).Sized(SlotWidth, 250), face);
        slot = new ManagerPackDisplay
        {
            DefaultParent = empty,
            ClosedParent = sealedPack,
            ClosedPack = closedPack,
            CoolingDownParent = cooling,
            CoolingDownBackground = background,
            CoolingDownBackgroundEffect = glow,
            CoolingDownPack = coolingPack,
            AvailablePackBackground = Theme.Face(Role.Buy, 28),
            CoolingPackBackground = CoolingBackground,
            PackLooks = PackSprites(),
            Timer = timer,
            OpenNow = openNow,
            GemCostText = cost,
            GemCostParent = price,
            NewPackBadge = badge,
        };
        return button.With(slot);
    }

    /// <summary>
    /// One source for both the first background and CoolingPackBackground, so a slot that returns
    /// to cooling looks as it did at the start.
    /// </summary>
    private static BoxStyle CoolingBackground => Theme.Face(Role.Unavailable, 28);

    /// <summary>The pointer flicks over the pegs as the wheel starts, and settles as it slows.</summary>
    private static Animator PointerTicks(RectObject pointer) => new()
    {
        States =
        [
            new Clip("Rest"),
            new Clip("Ticking", 3.6f).Roll(pointer, (0, 0), (0.1f, 14), (0.3f, -4), (0.5f, 12), (0.7f, -4), (0.9f, 10), (1.2f, -3),
                (1.5f, 8), (1.9f, -2), (2.4f, 6), (2.9f, -1), (3.3f, 3), (3.6f, 0)),
        ],
        Transitions = [Transition.On("Start", "Ticking"), Transition.AtEnd("Ticking", "Rest")],
    };

    /// <summary>The rim's bulbs blink while the wheel turns.</summary>
    private static Animator LightsFlash(RectObject lights)
    {
        var bulbs = lights.Get<Image>();
        // Shared by the rest state and the dark half of each blink, so the bulbs rest at the same
        // level to which they dim.
        var dim = Color.White.WithAlpha(0.35f);
        var flash = new Clip("Flash", 4f);
        // Seventeen keys a quarter second apart run from 0 to 4 seconds, the length of the clip,
        // so a change to one needs a change to the other. Even keys are bright, so the last, at
        // index 16, is white, and the move to Rest then dims the bulbs.
        var keys = Enumerable.Range(0, 17).Select(i => new Keyframe<Color>(i * 0.25f, i % 2 == 0 ? Color.White : dim)).ToArray();
        return new Animator
        {
            States = [new Clip("Rest").Tint(color => bulbs.Color = color, (0, dim)), flash.Tint(color => bulbs.Color = color, keys)],
            Transitions = [Transition.On("Start", "Flash"), Transition.AtEnd("Flash", "Rest")],
        };
    }
}
