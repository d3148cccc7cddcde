namespace Tidewell.Content;

/// <summary>The cards that a chest deals, and the full-height stage of a captain met for the first time.</summary>
internal static class ChestCards
{
    public static readonly Vector2 CardSize = new(300, 420);

    public static RectObject Card(List<ChestCardView> views)
    {
        var badge = Kit.Outlined(size: 56, on: Role.Selected).OneLine().As(out Label amount);
        var face = Kit.Group(
            Kit.Box(Theme.Card).Fill(),
            Kit.Picture(null, 256, 256).At(Anchor.Top, 0, -22).As(out Image background)
                .Holding(Kit.Icon(null, 220).At(0, -8).As(out Image portrait)),
            Kit.Text(size: 36).OneLine().Sized(270, 52).At(Anchor.Bottom, 0, 84).As(out Label name),
            Kit.Text(size: 30).OneLine().Sized(240, 44).At(Anchor.Bottom, 0, 38).Tinted(Theme.SoftInk).As(out Label rarity),
            Kit.Box(Theme.Face(Role.Selected, radius: 30)).Sized(132, 80).At(Anchor.TopRight, 30, 28)
                .Holding(badge.Fill(new(8, 0, 8, Theme.Lip))).Named("Badge")).Named("Face");
        var card = Kit.Group(face).Sized(CardSize.X, CardSize.Y).Pivoted(Anchor.Center).At(960, 370).Hidden().Named("Card");
        var view = new ChestCardView
        {
            Background = background,
            Portrait = portrait,
            NameText = name,
            RarityText = rarity,
            Backgrounds = Enum.GetValues<CaptainRarity>().ToDictionary(
                rarity => rarity, rarity => (Sprite?)Assets.Sprite($"Icons/CaptainCards/Background{rarity}")),
            CardAmountBadge = (RectObject)face.FindChild("Badge")!,
            CardAmountText = amount,
        };
        views.Add(view);
        return card.With(view);
    }

    public static RectObject NewCaptain(List<NewCaptainStage> stages)
    {
        NewCaptainStage stage = null!;
        var panel = Kit.Group(
            Kit.Blocker(() => stage.OnPass()),
            Kit.Ribbon("chest_new_captain", 700, Role.Selected).At(0, 640),
            Kit.Icon(null, 760).At(0, 120).Swaying().As(out Image body),
            Kit.Outlined(size: Theme.TitleSize).OneLine().Sized(900, 90).At(0, -340).As(out Label name),
            Kit.Text(size: Theme.HeadingSize).OneLine().Sized(600, 70).At(0, -420).Tinted(Theme.Gold).As(out Label rarity),
            Kit.Outlined("chest_tap_to_continue", Theme.HeadingSize).At(0, -680).Pulsing())
            .Sized(Theme.ColumnWidth, 1920).Hidden().Named("NewCaptain");
        stage = new NewCaptainStage { FullBody = body, NameText = name, RarityText = rarity };
        stages.Add(stage);
        return panel.With(stage);
    }
}
