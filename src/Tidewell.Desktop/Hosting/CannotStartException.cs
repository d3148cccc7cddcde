namespace Tidewell.Desktop;

/// <summary>The game cannot run here. The message is one plain line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
