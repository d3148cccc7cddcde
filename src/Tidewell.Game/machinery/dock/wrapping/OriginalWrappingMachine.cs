namespace Tidewell.Dock;

/// <summary>
/// Machines 0 and 1 unwrap the piles that the forklifts bring, for their workers to take apart; machines 2 and 3
/// take their workers' boxes until the pallet is full, wrap it and call a forklift to load it.
/// </summary>
public sealed class OriginalWrappingMachine : DockLoadingAreaObject
{
    public required OriginalWrappingMachineAnimation WrappingMachineAnimation
    {
        get;
        init
        {
            field = value;
            value.OriginalWrappingMachine = this;
        }
    }

    public required OriginalPileElevator OriginalPileElevator
    {
        get;
        init
        {
            field = value;
            value.PileAndPallet.OriginalWrappingMachine = this;
        }
    }

    /// <summary>Where the worker stands to take the box of each slot off an incoming pile.</summary>
    public required IReadOnlyList<WaypointGameObject> IncomingWaypoints { get; init; }

    /// <summary>Where the worker stands to put a box into each slot of an outgoing pallet.</summary>
    public required IReadOnlyList<WaypointGameObject> OutgoingWaypoints { get; init; }

    public required SceneObject CharacterJoint { get; init; }

    /// <summary>The machine's body, whose look tells incoming from outgoing.</summary>
    public required MeshRenderer Renderer { get; init; }

    public Mesh? Mesh
    {
        get => Renderer.Mesh;
        set => Renderer.Mesh = value;
    }

    public bool IsOutgoing { get; set; }

    /// <summary>The outgoing pallet is full and wrapped, and waits for a forklift.</summary>
    public bool IsPileReady { get; set; }

    /// <summary>On an incoming machine, the full piles delivered this cycle and not yet emptied.</summary>
    public int PileCount { get; set; }

    public int Index { get; set; }

    public OriginalPileAndPallet Pallet => OriginalPileElevator.PileAndPallet;

    /// <summary>The boxes on the pallet. A pallet that is below ground shows none.</summary>
    public int PackageCount
    {
        get
        {
            if (!Pallet.Object.ActiveInHierarchy)
                return 0;
            int count = 0;
            foreach (var slot in Pallet.Packages)
            {
                if (slot.Object.Active)
                    count++;
            }
            return count;
        }
    }

    public bool CanTakePackage() => PackageCount < Pallet.Packages.Count;

    public bool CanGivePackage() => PackageCount > 0;

    public void PutPile()
    {
        Pallet.PrepareFull();
        if (Lane!.HasTwoContainers || PileCount % 2 == 1)
        {
            if (Index == 1)
                DockMachines.StateOf(Lane).OperationState = OperationState.LoadingContainers;
            WrappingMachineAnimation.Unwrap();
            Pallet.Unwrap();
            if (LaneGameObject!.OriginalWrappingMachines[Index + 2].IsPileReady)
                LaneGameObject.OriginalForklifts[Index].TakePileFromElevator();
        }
        else
        {
            // The first pile of a pair waits below until the containers are being loaded.
            OriginalPileElevator.MoveDown();
        }

        PileCount++;
    }

    public void PutPackage()
    {
        var slot = FirstSlot(present: false) ?? throw new InvalidOperationException($"The pallet of machine {Index} is full.");
        PackageManager.Instance.SetIncomingPackage(slot, IsOutgoing ? PackageRarity.Outgoıng : PackageRarity.Common);
        if (CanTakePackage())
            return;

        IsPileReady = true;
        Pallet.Wrap();
        WrappingMachineAnimation.Wrap();
        if (DockMachines.StateOf(Lane!).OperationState == OperationState.LoadingContainers)
            LaneGameObject!.OriginalForklifts[Index - 2].TakePileFromElevator();
    }

    public MeshRenderer TakePackage()
    {
        var slot = PackageCount > 0 ? LastPresentSlot() : null;
        if (slot is null)
            throw new InvalidOperationException($"The pallet of machine {Index} has no box to give.");

        slot.Object.Active = false;
        return slot;
    }

    public void MoveEmptyPalletUp()
    {
        Pallet.PrepareEmpty();
        OriginalPileElevator.MoveUp();
    }

    private MeshRenderer? FirstSlot(bool present)
    {
        foreach (var slot in Pallet.Packages)
        {
            if (slot.Object.Active == present)
                return slot;
        }
        return null;
    }

    private MeshRenderer? LastPresentSlot()
    {
        for (int i = Pallet.Packages.Count - 1; i >= 0; i--)
        {
            if (Pallet.Packages[i].Object.Active)
                return Pallet.Packages[i];
        }
        return null;
    }
}
