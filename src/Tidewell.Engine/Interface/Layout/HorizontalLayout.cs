namespace Tidewell.Engine;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : StackLayout(along: 0);
