namespace Tidewell.Content;

/// <summary>The captain cards that a chest deals, and the full-height stage of a captain met for the first time.</summary>
internal static class ChestCards
{
    public static RectObject Card(List<ManagerCard> cards)
    {
        var card = CaptainCardView.Build();
        cards.Add(card);
        return card.RectTransform.Pivoted(Anchor.Center).At(960, 370).Hidden();
    }

    /// <summary>The captain stands between the title and the opened chest, the name under the picture and above the chest.</summary>
    public static RectObject NewCaptain(List<NewManagerAnimPanel> panels)
    {
        NewManagerAnimPanel stage = null!;
        var panel = Kit.Group(
            Kit.Blocker(() => stage.OnPass()),
            Kit.Ribbon("chest_new_captain", 700, Role.Selected).At(0, 640).As("Title", out Label header),
            Kit.Icon(null, 540).At(0, 280).Swaying().As(out Image body),
            Kit.Outlined(size: Theme.TitleSize).OneLine().Sized(900, 90).At(0, -65).As(out Label name))
            .Sized(Theme.ColumnWidth, 1920).Hidden().Named("NewCaptain");
        stage = new NewManagerAnimPanel { RectTransform = panel, HeaderText = header, FullBodyManagerImage = body, NameText = name };
        panels.Add(stage);
        return panel.With(stage);
    }
}
