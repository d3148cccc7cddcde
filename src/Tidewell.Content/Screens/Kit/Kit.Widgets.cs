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
    public static RectObject LinkRow(params (string Key, string? Url)[] links)
    {
        var row = Row([.. links.Where(link => Links.CanOpen(link.Url)).Select(link => Link(link.Key, link.Url))]).Spaced(16);
        return row.Children.Count > 0 ? row : row.Hidden();
    }

    private static RectObject Link(string key, string? url) =>
        Button(Role.Plain, () => Links.Open(url), Text(key, 32).Fill(new(12, 0)).OneLine()).Sized(276, 96).Named(key);
}
