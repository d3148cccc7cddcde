/*
 * Builds the canvas on which one reward at a time is presented, with a hidden view for each kind
 * and a shared curtain and light behind them. Every view builder does two things: it adds its view
 * to the common column and returns the component that MiniGameRewards keeps for it. The views
 * share one pattern, an animator that rests until the trigger "Start" and then pops the parts in
 * one after another. Halo, Light and Sparkles also serve the piggy's overlays.
 */
namespace Tidewell.Content;

/// <summary>The screen on which one-off rewards are shown, with a view for each reward that the map can give.</summary>
internal static class RewardPresenter
{
    // Above the tutorial, so that a goal which starts while a reward is showing can never cover its one click.
    private const int SortingOrder = 160;
    /// <summary>
    /// Shared by the light, the pictures and the sparkles, so that the rays open and the burst
    /// starts right behind the prize.
    /// </summary>
    private const float PictureY = 130;

    /// <param name="hasChests">The map opens chests, whose cards its chest screen deals over this one.</param>
    public static RectObject Build(bool hasChests)
    {
        // Null until the presenter is built below. The click area needs it sooner, so its lambda
        // reads the variable only at the click.
        MiniGameRewards presenter = null!;
        var background = Kit.Group(
            OfferKit.Curtain(),
            OfferKit.ClickAnywhere("rewards_click_to_collect", () => presenter.EnableShowNextReward())).Hidden();
        var light = Light().At(0, PictureY).Hidden();
        var views = Kit.CentreColumn();

        // Each call below also adds its view to the column, so the order of these lines is the
        // order of the children. ChestReward stays null on a map without chests, so code that uses
        // it has to allow for that.
        presenter = new MiniGameRewards
        {
            Background = background,
            RewardLight = light.Get<Animator>(),
            GemReward = GemView(views),
            InvestorReward = View<BoostReward>(views, RewardArt.CashHeap),
            WelcomeBackReward = View<BoostReward>(views, RewardArt.NightShift, showsFactor: true),
            AdCouponReward = View<BoostReward>(views, RewardArt.Coupons3),
            KeyReward = View<KeyRewardAnimation>(views, Icons.Key),
            GemCaseReward = View<BoostReward>(views, RewardArt.GemsChest),
            KeyChestReward = View<BoostReward>(views, Icons.Key),
            GoldenPlaneReward = View<BoostReward>(views, RewardArt.CashHeap),
            MummyIAAReward = View<BoostReward>(views, EventArt.Mummy),
            HawaiiIAAReward = View<BoostReward>(views, EventArt.Bartender),
            ChestReward = hasChests ? View<BoostReward>(views, ChestArt.Full(ChestType.BType)) : null,
            GoldenBoxIAAReward = View<BoostReward>(views, RewardArt.GoldenBox),
            SpinReward = View<SpinReward>(views, Icons.Spin),
            PackReward = PackView(views),
            TimeTravelReward = TimeTravelView(views),
            OfflineEarningMultiplier = View<BoostReward>(views, RewardArt.NightShift),
        };
        // Background, light, views: this order keeps the light over the curtain and behind the
        // prize.
        return Kit.ScreenCanvas("Reward presenter", SortingOrder, background, light, views).With(presenter);
    }

    /// <summary>
    /// Three layers, from a wide glow through rays to a bright core, in a group of size zero, so
    /// that scaling the group opens them all from one point. It has no animator of its own: Light
    /// adds one, and PiggyBreaking scales it from its own clips.
    /// </summary>
    public static RectObject Halo() => Kit.Group(
        Kit.Icon(Icons.Glow, 2000).Tinted(Theme.Of(Role.Info).Bottom.WithAlpha(0.8f)),
        Kit.Rays(1700).Tinted(Theme.Of(Role.Info).Top.WithAlpha(0.6f)),
        Kit.Icon(Icons.Glow, 900).Tinted(Theme.Cream.WithAlpha(0.85f))).Sized(0, 0);

    /// <summary>Rays that open behind a prize at the trigger "Start".</summary>
    public static RectObject Light()
    {
        // PiggyScreen finds the introduction's light by this name. The first state holds it at
        // scale zero, so it stays unseen until the trigger comes.
        var light = Halo().Named("Light");
        return light.With(new Animator
        {
            States =
            [
                new Clip("Dark").Scale(light, (0, 0)),
                new Clip("Open", 0.5f).Scale(light, (0, 0), (0.5f, 1, Ease.OutCubic)),
            ],
            Transitions = [Transition.On("Start", "Open")],
        });
    }

    /// <summary>
    /// The remainder is taken before the multiplication, so the sizes run 70, 94, 118 and then
    /// start again at 70.
    /// </summary>
    public static RectObject Sparkles() =>
        Flourishes.Confetti(14, i => Kit.Icon(Icons.Sparkle, 70 + i % 3 * 24).Tinted(Theme.Gold));

    // The pictures of the store's packs of 10, 25 and 50 gems: any other sum shows that of the largest pack it reaches.
    private static GemReward GemView(RectObject views)
    {
        var view = View<GemReward>(views, RewardArt.GemsPouch, out var picture);
        view.Picture = picture;
        // Each entry pairs the least sum with its picture, in rising order. A sum of 30 reaches 25
        // but not 50 and shows the pouch; the first entry starts at 0, so that sums below 10 have
        // a picture too. The pouch's sprite is taken from the view, which was built with it.
        view.Pictures = [(0, Assets.Sprite(RewardArt.GemsFew)), (25, picture.Sprite), (50, Assets.Sprite(RewardArt.GemsChest))];
        return view;
    }

    /// <summary>
    /// For the views whose picture never changes, so the image is dropped.
    /// </summary>
    private static T View<T>(RectObject views, string art, bool showsFactor = false)
        where T : RewardAnimation, new() => View<T>(views, art, out _, showsFactor);

    /// <summary>A time skip: the watch, and on it how far it turns the clock.</summary>
    private static TimeTravelRewardAnimation TimeTravelView(RectObject views)
    {
        var ribbon = Kit.Ribbon(null, 760, Role.Selected).At(0, 560).As(out Label title);
        var duration = Kit.Tag(Role.Info).At(0, -250).As(out Label time);
        var picture = Kit.Group(Kit.Icon(Icons.TimeTravel, 520).Shining().Swaying().As(out Shine shine), duration)
            .Sized(0, 0).At(0, PictureY);
        var line = Kit.Outlined(size: 84).Sized(960, 360).At(0, -360).As(out Label amount);
        var sparkles = Sparkles().At(0, PictureY);
        // The starts are staggered: the picture at once, the ribbon at 0.12 and the line at 0.24,
        // with the sparkles bursting at 0.1 from behind the picture.
        var show = new Clip("Show", 1).PopIn(picture, 0).PopIn(ribbon, 0.12f).PopIn(line, 0.24f).Burst(sparkles, 0.1f, 500);
        var animator = new Animator { States = [new Clip("Rest"), show], Transitions = [Transition.On("Start", "Show")] };
        var view = new TimeTravelRewardAnimation { PrizeText = title, PrizeAmount = amount, TimeAmountText = time, WatchShine = shine };
        // The sparkles come first in the group so that they fly behind the picture. The view is
        // left hidden.
        views.Holding(Kit.Group(sparkles, picture, ribbon, line).With(animator, view).Hidden().Named("TimeTravel"));
        return view;
    }

    /// <summary>A captain pack, with its name on a tag under it.</summary>
    private static PackReward PackView(RectObject views)
    {
        var sprites = WheelScreen.PackSprites();
        var ribbon = Kit.Ribbon(null, 760, Role.Selected).At(0, 560).As(out Label title);
        var name = Kit.Tag(Role.Premium).At(0, -230).As(out Label packName);
        // Starts with the Mini pack's art. The image is handed to the view together with a sprite
        // for each of the four levels, so the view can change the picture to suit the pack that
        // was won.
        var picture = Kit.Group(Kit.Picture(WheelScreen.PackArt(PackLevel.Mini), 400, 500).Swaying().As(out Image pack), name)
            .Sized(0, 0).At(0, PictureY);
        var sparkles = Sparkles().At(0, PictureY);
        var show = new Clip("Show", 1).PopIn(picture, 0).PopIn(ribbon, 0.12f).Burst(sparkles, 0.1f, 500);
        var animator = new Animator { States = [new Clip("Rest"), show], Transitions = [Transition.On("Start", "Show")] };
        // No PrizeAmount is set, since this view has no line for a sum; the tag under the pack
        // carries the text instead.
        var view = new PackReward
        {
            PrizeText = title,
            MiniPackSprite = sprites[PackLevel.Mini],
            MidiPackSprite = sprites[PackLevel.Midi],
            MaxiPackSprite = sprites[PackLevel.Maxi],
            MegaPackSprite = sprites[PackLevel.Mega],
            PackImage = pack,
            PackText = packName,
        };
        views.Holding(Kit.Group(sparkles, picture, ribbon).With(animator, view).Hidden().Named("Pack"));
        return view;
    }

    /// <summary>
    /// The common view: ribbon, picture, line of text and a factor badge. T is created with its
    /// base members only, so a type that needs more, such as GemReward, has the rest set by its
    /// caller.
    /// </summary>
    private static T View<T>(RectObject views, string art, out Image image, bool showsFactor = false)
        where T : RewardAnimation, new()
    {
        var ribbon = Kit.Ribbon(null, 760, Role.Selected).At(0, 560).As(out Label title);
        var picture = Kit.Group(Kit.Icon(art, 560).Swaying().As(out image)).Sized(0, 0).At(0, PictureY);
        var line = Kit.Outlined(size: 84).Sized(960, 360).At(0, -360).As(out Label amount);
        var sparkles = Sparkles().At(0, PictureY);
        var badge = Kit.Outlined(null, 160, Role.Selected).Tinted(Theme.Gold).At(250, 230).Turned(10).As(out Label factor);
        // The badge and its animator are built for every view, and only its starting state
        // differs. It sits inside the picture's group, so it pops in and moves along with the
        // picture.
        badge.Active = showsFactor;
        picture.Holding(badge);

        var show = new Clip("Show", 1).PopIn(picture, 0).PopIn(ribbon, 0.12f).PopIn(line, 0.24f).Burst(sparkles, 0.1f, 500);
        var animator = new Animator { States = [new Clip("Rest"), show], Transitions = [Transition.On("Start", "Show")] };
        var view = new T
        {
            PrizeText = title,
            PrizeAmount = amount,
            DoubleSlideAnimator = Slide(badge),
            AnimatedTexts = [factor],
        };
        // Named after the art, so "Icons/Rewards/CashHeap" gives "CashHeap". Views with the same
        // art share a name, as the investor's and the golden plane's do, so find a view through
        // the presenter's members and not by name.
        views.Holding(Kit.Group(sparkles, picture, ribbon, line).With(animator, view).Hidden().Named(Path.GetFileName(art)));
        return view;
    }

    /// <summary>Stamps the "x2" onto a doubled reward.</summary>
    private static Animator Slide(RectObject badge)
    {
        // The listener has to exist before the slider, which is given it. The badge falls from
        // three times its size to 0.9 at 0.25 seconds, the moment at which the listener is called,
        // then settles at 1, where the slider is told that the stamp has ended.
        var events = badge.Add(new AnimationEventListener());
        var slider = badge.Add(new DoubleRewardSlider { AnimationEventListener = events });
        var stamp = new Clip("Stamp", 0.5f).Scale(badge, (0, 3), (0.25f, 0.9f, Ease.InQuad), (0.5f, 1))
            .Event(0.25f, events.EventListener)
            .AtEnd(slider.OnAnimationEnd);
        return badge.Add(new Animator { States = [new Clip("Rest"), stamp], Transitions = [Transition.On("Start", "Stamp")] });
    }
}
