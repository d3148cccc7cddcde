namespace Tidewell.Engine;

/// <summary>The tint of a button in each state, and the seconds that a change takes.</summary>
public sealed record ButtonTints
{
    public static readonly ButtonTints Default = new();

    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(1.06f, 1.06f, 1.06f, 1);
    public Color Pressed { get; init; } = new(0.9f, 0.9f, 0.9f, 1);
    public Color Disabled { get; init; } = new(0.96f, 0.98f, 1.04f, 1);
    public float FadeDuration { get; init; } = 0.08f;

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
