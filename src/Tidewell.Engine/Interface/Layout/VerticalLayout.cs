namespace Tidewell.Engine;

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayout() : StackLayout(along: 1);
