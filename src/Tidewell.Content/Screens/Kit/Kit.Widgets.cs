namespace Tidewell.Content;

public static partial class Kit
{
    /// <summary>What a panel's close button does.</summary>
    public static void ClosePanel() => UIManager.Instance.ClosePanel();

    /// <summary>A hidden badge for the game to fill and show.</summary>
    public static NotificationBubble NotificationBubble()
    {
        var badge = Badge().As(out Label mark).Hidden();
        var count = badge.AddChild(Outlined(null, 36, Role.Close).Fill().OneLine().Hidden());
        return badge.Add(new NotificationBubble { Count = count.Get<Label>(), Exclamation = mark.Object });
    }

    /// <summary>A button for each link that has an address. With none the row is hidden.</summary>
    public static RectObject LinkRow(Action<string> open, params (string Key, string? Url)[] links)
    {
        var offered = links.Where(link => Links.CanOpen(link.Url));
        var row = Row([.. offered.Select(link => Link(link.Key, () => open(link.Url!)))]).Spaced(16);
        return row.Children.Count > 0 ? row : row.Hidden();
    }

    private static RectObject Link(string key, Action onClick) =>
        Button(Role.Plain, onClick, Text(key, 32).Fill(new(12, 0)).OneLine()).Sized(276, 96).Named(key);
}
