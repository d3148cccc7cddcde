namespace Tidewell.ActivityAreas.GameObjects;

/// <summary>A box within which a key may appear.</summary>
public sealed record KeySpawnPosition(float MinX, float MaxX, float MinY, float MaxY, float MinZ, float MaxZ);
