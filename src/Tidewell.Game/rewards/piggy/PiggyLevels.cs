namespace Tidewell.Piggy;

/// <summary>How many gems the piggy bank holds at one level.</summary>
public readonly record struct PiggyLevels(int PiggyLevel, int PiggyGemLimit);
