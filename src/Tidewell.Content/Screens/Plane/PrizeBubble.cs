namespace Tidewell.Content;

/// <summary>
/// The prize that a visitor of the port carries over its head. The bubble is the largest thing of the visitor on the
/// screen, so a click on it does what a tap on the visitor does.
/// </summary>
public static class PrizeBubble
{
    public static RectObject Build(SceneObject visitor, float height, Action onClick, out Label amount, out Image icon) =>
        Kit.WorldCanvas(
            "Prize bar",
            Kit.Row(Kit.Icon(Icons.Money, 96).As(out icon), Kit.Outlined(size: 72).OneLine().As(out amount))
                .Spaced(10).On(Theme.Pill).Padded(new(24, 10)).Blocking().With(new ClickHandler { OnClick = onClick }))
            .With(new GoldenPlaneBarCanvas { GoldenPlaneGameObjectTransform = visitor, Difference = height });
}
