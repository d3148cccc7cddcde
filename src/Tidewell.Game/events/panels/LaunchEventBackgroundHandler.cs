namespace Tidewell.EventMaps;

/// <summary>
/// Dresses the launch panel in the colours of this week's event map, whether or not its event runs yet; while a claim
/// is due, in those of the map whose rewards it pays, which the week may have left behind. The panel dresses again at
/// each refresh, since a claim made on it turns it to the week to come while it stays open.
/// </summary>
public sealed class LaunchEventBackgroundHandler : Component
{
    public required Image BackgroundImage { get; init; }
    public required Image BackgroundPatternImage { get; init; }
    public required Image TitleBackgroundImage { get; init; }
    public required Image CharacterHighlighterImage { get; init; }
    public required Image CharacterBackgroundImage { get; init; }
    public required Gradient CharacterGradientUI { get; init; }
    public required SceneObject EgyptCharacterParent { get; init; }
    public required SceneObject HawaiiCharacterParent { get; init; }
    public required Label TitleText { get; init; }
    public required IReadOnlyList<LaunchEventPanelItem> LaunchEventPanelItems { get; init; }
    public required LaunchEventTheme Egypt { get; init; }
    public required LaunchEventTheme Hawaii { get; init; }

    protected override void OnEnabled() => Dress();

    public void Dress()
    {
        var schedule = EventMapScheduleManager.Instance;
        schedule.UpdateEventConditions();
        var map = schedule.ShouldClaimRewards ? EventMapDataManager.Instance.EventMapData.SharedData.LastPlayedMap : schedule.CurrentMap();
        var theme = map switch
        {
            MapIdentifier.Port => null,
            MapIdentifier.Egypt => Egypt,
            MapIdentifier.Hawaii => Hawaii,
            _ => throw new ArgumentOutOfRangeException(nameof(map), map, "This map has no event theme."),
        };
        if (theme is null)
            return;

        BackgroundImage.Color = theme.BackgroundTint;
        // A theme without its own pictures keeps the panel's.
        if (theme.BackgroundPattern is { } pattern)
            BackgroundPatternImage.Sprite = pattern;
        if (theme.TitleBackground is { } band)
            TitleBackgroundImage.Sprite = band;
        TitleText.Text = LocalizationManager.Instance.GetText(theme.TitleKey);
        CharacterHighlighterImage.Color = theme.Highlighter;
        CharacterBackgroundImage.Color = theme.Background;
        (CharacterGradientUI.First, CharacterGradientUI.Second) = (theme.GradientTop, theme.GradientBottom);
        EgyptCharacterParent.Active = map == MapIdentifier.Egypt;
        HawaiiCharacterParent.Active = map == MapIdentifier.Hawaii;
        foreach (var item in LaunchEventPanelItems)
        {
            item.Background.Color = theme.RowBackground;
            item.HighlightedBackground.Color = theme.RowHighlightedBackground;
            item.RadialBackground.Color = theme.RadialTint;
            item.ShineImage.Sprite = theme.Shine;
        }
    }
}
