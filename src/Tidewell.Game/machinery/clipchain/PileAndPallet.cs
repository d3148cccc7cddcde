namespace Tidewell.PileAndPallet;

// The pallets of boxes that the clip-driven forklifts and pile elevators pass between them.

/// <summary>The places a pallet can be held, in the order of its constraint's sources.</summary>
public enum PileAndPalletConstraintSources
{
    Forklift,
    PileElevator,
}

public sealed class PileAndPalletGameObject : Component
{
    public const string InstantWrap = "InstantWrap";
    public const string InstantUnwrap = "InstantUnwrap";

    private const float PackageDrop = 0.2f;

    public required Animator Animator { get; init; }

    /// <summary>One place for each box on the pallet.</summary>
    public List<SceneObject> PackageParents { get; init; } = [];

    public List<PackageGameObject> PackageGameObjects { get; } = [];

    public required FollowConstraint ParentConstraint { get; init; }

    /// <summary>The pallet's place among its lane's four of one direction, set by its creator.</summary>
    public int Index { get; set; }

    public void Initialize(bool isIncoming)
    {
        Animator.SetTrigger(isIncoming ? InstantWrap : InstantUnwrap);
        if (!isIncoming)
            return;

        foreach (var slot in PackageParents)
        {
            var package = PackageManager.Instance.SpawnIncomingPackage();
            package.Object.Position = slot.Position - new Vector3(0, PackageDrop, 0);
            package.Object.Rotation = Quaternion.Identity;
            package.Object.SetParent(slot, keepWorldPlacement: true);
            PackageGameObjects.Add(package);
        }
    }

    public void DisablePile() => Object.Active = false;

    public void DestroyPile() => Object.Destroy();
}

public sealed class PileAndPalletAnimation : Component
{
    public required PileAndPalletGameObject PileAndPalletGameObject { get; init; }

    public required Animator PileAndPalletAnimator { get; init; }

    public void StopAnimation() => PileAndPalletAnimator.Speed = 0;
}

public sealed class PileAndPalletFactory : Factory<PileAndPalletGameObject>;

public sealed class PileAndPalletManager : Singleton<PileAndPalletManager>
{
    public const int PalletsPerDirection = 4;

    /// <summary>Four pallets of one direction for the lane, hidden, each to be held by a forklift or a pile elevator.</summary>
    public List<PileAndPalletGameObject> CreatePileAndPalletGameObjects(Lane lane, bool isIncoming)
    {
        var laneView = LaneGameObjectManager.Instance.GetLaneGameObject(lane);
        var pallets = new List<PileAndPalletGameObject>();
        for (int index = 0; index < PalletsPerDirection; index++)
        {
            var pallet = PileAndPalletFactory.Instance.Create();
            pallet.Index = index;
            pallets.Add(pallet);
            SetParentConstraintSources(pallet, laneView, index, isIncoming).Forget();
            pallet.Object.Name = (isIncoming ? "INCOMING " : "OUTGOING ") + index;
            pallet.Object.Active = false;
            pallet.Object.SetParent(laneView.Object, keepWorldPlacement: true);
            pallet.Initialize(isIncoming);
        }

        return pallets;
    }

    /// <summary>
    /// Once the lane has its two forklifts and four pile elevators, gives the pallet its two holders: forklift
    /// index mod 2, and pile elevator index mod 2, or that plus 2 for an outgoing pallet.
    /// </summary>
    public async Task SetParentConstraintSources(
        PileAndPalletGameObject pileAndPalletGameObject, LaneGameObject laneGameObject, int index, bool isIncoming)
    {
        await Wait.Until(() => laneGameObject.ForkliftGameObjects.Count == 2 && laneGameObject.PileElevatorGameObjects.Count == 4, DestroyToken);
        var constraint = pileAndPalletGameObject.ParentConstraint;
        constraint.AddSource(laneGameObject.ForkliftGameObjects[index % 2].ForkliftContainerTransform);
        constraint.AddSource(laneGameObject.PileElevatorGameObjects[(index % 2) + (isIncoming ? 0 : 2)].PileAndPalletJoint);
    }

    public void EnablePileAndPalletConstraintSource(
        PileAndPalletGameObject pileAndPalletGameObject, PileAndPalletConstraintSources constraintSource)
    {
        pileAndPalletGameObject.ParentConstraint.FollowOnly((int)constraintSource);
        pileAndPalletGameObject.ParentConstraint.Enabled = true;
    }
}
