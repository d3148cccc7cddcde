namespace Tidewell.Dock;

/// <summary>The pallet on a pile elevator, with a slot for each box. Slots fill from the front and empty from the back.</summary>
public sealed class OriginalPileAndPallet : Component
{
    public required OriginalPileAndPalletAnimation PileAndPalletAnimation { get; init; }

    /// <summary>A slot counts as holding a box while its object is active.</summary>
    public required IReadOnlyList<MeshRenderer> Packages { get; init; }

    /// <summary>The rarity each slot was last given when the pile was made full.</summary>
    public Dictionary<MeshRenderer, PackageRarity> Rarities { get; } = [];

    public OriginalWrappingMachine OriginalWrappingMachine { get; internal set; } = null!;

    public Lane? Lane => OriginalWrappingMachine.Lane;

    public LaneGameObject? LaneGameObject => OriginalWrappingMachine.LaneGameObject;

    public void PrepareEmpty()
    {
        OriginalWrappingMachine.IsPileReady = false;
        Object.Active = true;
        foreach (var slot in Packages)
            slot.Object.Active = false;
        PileAndPalletAnimation.InstantUnwrap();
    }

    public void PrepareFull()
    {
        Object.Active = true;
        foreach (var slot in Packages)
        {
            var rarity = OriginalWrappingMachine.IsOutgoing ? PackageRarity.Outgoıng : PackageManager.Instance.GetRandomRarity();
            PackageManager.Instance.SetIncomingPackage(slot, rarity);
            Rarities[slot] = rarity;
        }

        PileAndPalletAnimation.InstantWrap();
    }

    public void Wrap() => PileAndPalletAnimation.Wrap();

    public void Unwrap() => PileAndPalletAnimation.Unwrap();
}
