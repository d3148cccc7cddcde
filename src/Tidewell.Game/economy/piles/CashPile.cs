namespace Tidewell.Economy;

/// <summary>Something that lies in the port until the player collects it.</summary>
public abstract class CashPile : Component
{
    /// <summary>True while the pile flies to the HUD. It counts as empty then.</summary>
    public bool IsBeingMoved { get; set; }

    public virtual bool IsPileActive() => false;
}
