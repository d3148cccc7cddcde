namespace Tidewell.Content;

/// <summary>A thin mark at a scroll view's edge that shows how much there is, and where the view stands.</summary>
internal sealed class ScrollThumb : RectComponent
{
    private const float Shortest = 60;

    public required ScrollView View { get; init; }

    protected override void OnLateUpdate()
    {
        float room = View.Rect.Height;
        float content = View.Content.Height;
        Rect.Height = content > room + 1 ? Math.Max(Shortest, room * room / content) : 0;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = (View.NormalizedPosition.Y - 1) * (room - Rect.Height) };
    }
}
