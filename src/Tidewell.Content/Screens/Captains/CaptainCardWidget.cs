/*
 * Builds the small, read-only form of a captain's card and returns the component that holds
 * references to its parts. CardPackScreen makes a fixed number of these up front, for its claim
 * list and its collection, and places them in grids whose cells use the size given here.
 */
namespace Tidewell.Content;

/// <summary>A captain on a small card: for the list of a pack's cards, and for the collection by rarity.</summary>
public static class CaptainCardWidget
{
    public const float Width = 280;
    public const float Height = 380;

    public static CaptainCardGameObject Build()
    {
        var background = Kit.Box(CaptainLooks.Card(CaptainRarity.Common)).Fill().Named("Background");
        var area = Kit.Text(null, 30).AlongTop(40, inset: 12).OneLine().Named("Area");
        var picture = Kit.Picture(null, 170, 167).At(0, 58).Named("Captain");
        // A translucent sheet over the whole card: it follows the other parts in the child list
        // and precedes the padlock, so it dims the captain but leaves the lock bright. Both are
        // left active here and passed on as objects to switch.
        var shadow = Kit.Box(Theme.Flat(Theme.Ink.WithAlpha(0.45f), 36)).Fill().Named("Shadow");
        var padlock = Kit.Icon(Icons.Lock, 64).At(0, 58).Named("Lock");
        var name = Kit.Text(null, 32).Sized(256, 40).At(0, -50).OneLine().Named("Name");
        var level = Kit.Text(null, 30).Sized(256, 36).At(0, -88).OneLine().Named("Level").Tinted(Theme.SoftInk);
        var effect = Kit.Text(null, 30).Sized(256, 36).At(0, -124).OneLine().Named("Effect");
        var bar = Kit.ProgressBar(Role.Premium, 40).Sized(230, 40).At(0, -164).Named("Bar");
        var root = Kit.Group(background, area, picture, name, level, effect, bar, shadow, padlock).Sized(Width, Height).Named("CaptainCard");
        return root.Add(new CaptainCardGameObject
        {
            AssignAreaText = area.Get<Label>(),
            CaptainNameText = name.Get<Label>(),
            LevelText = level.Get<Label>(),
            LockIconGameObject = padlock,
            CaptainSlider = bar.Get<Slider>(),
            CaptainCardBackground = background.Get<Image>(),
            CaptainImage = picture.Get<Image>(),
            ShadowCardGameObject = shadow,
            EffectText = effect.Get<Label>(),
            SliderValueText = bar.FindChild("Caption")!.Get<Label>(),
        });
    }
}
