namespace Tidewell.ManagerCards;

/// <summary>The two colours of a card's bar, top and bottom.</summary>
public readonly record struct CardGradient(Color Top, Color Bottom);
