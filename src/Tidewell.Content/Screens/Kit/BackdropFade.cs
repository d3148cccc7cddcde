namespace Tidewell.Content;

/// <summary>Darkens a panel's backdrop as far as the panel's container has grown.</summary>
internal sealed class BackdropFade : Component
{
    public required RectObject Container { get; init; }

    protected override void OnEnabled() => Object.Get<Image>().Alpha = 0;

    protected override void OnLateUpdate() =>
        Object.Get<Image>().Alpha = Theme.Dim.A * MathF.Sqrt(Math.Clamp(Container.LocalScale.X, 0, 1));
}
