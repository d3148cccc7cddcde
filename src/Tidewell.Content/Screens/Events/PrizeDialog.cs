namespace Tidewell.Content;

/// <summary>The card of a walker's prize: its host, a line, the amount and the button that takes it for an ad.</summary>
internal static class PrizeDialog
{
    public static RectObject Build(string header, string text, string host, Action onClose, Action onTake, out Label prize) =>
        Kit.Dialog(
            header,
            onClose,
            Kit.Icon(host, 320).Swaying(),
            Kit.Body(text, Theme.BodySize),
            Kit.Row(Kit.Icon(Icons.Money, 96), Kit.Outlined(size: Theme.TitleSize).OneLine().As(out prize)).Spaced(12),
            Kit.Button(Role.Buy, onClick: onTake,
                Kit.Row(Kit.Icon(Icons.Play, 72), Kit.Outlined("prize_take", Theme.ButtonSize, Role.Buy).OneLine()).Spaced(12))
                .Sized(520, 148).Named("TakeButton"));
}
