namespace Tidewell.Cargo;

/// <summary>A stack of boxes between the crew and a truck. It may hold more than it has slots to show.</summary>
public sealed class BoxPile : Component
{
    /// <summary>The scale that a box is given as it is put on the outgoing pile, upside down.</summary>
    public const float OutgoingBoxScale = 0.00778221f;

    /// <summary>True for the pile that the crew fill and a truck empties.</summary>
    public required bool IsIncoming { get; init; }

    /// <summary>Whether the pile starts full.</summary>
    public required bool IsActive { get; init; }

    public required IReadOnlyList<SceneObject> Boxes { get; init; }
    public required Label BoxCountText { get; init; }

    public int BoxCount { get; private set; }

    private static InGamePrivateData Saved => GeneralDataManager.Instance.InGameData.Data;

    public void PutBox(PackageRarity packageRarity, bool isCreation)
    {
        if (!isCreation)
            SaveChange(+1);
        if (BoxCount < Boxes.Count)
            Show(Boxes[BoxCount], packageRarity);

        SetCount(BoxCount + 1);
        EventBaseManager.Instance.FTUEIncomingPackagePutEvent.Send(IsIncoming, BoxCount);
    }

    public void GetBox()
    {
        bool isSurplus = BoxCount > Boxes.Count;
        if (BoxCount > 0)
        {
            SetCount(BoxCount - 1);
            SaveChange(-1);
            if (!isSurplus)
                Boxes[BoxCount].Active = false;
        }

        // Raised for an empty pile too: it is what calls the truck that refills it.
        if (!isSurplus)
            EventBaseManager.Instance.FTUEOutgoingPackageTakeUpEvent.Send();
    }

    protected override void OnStarted()
    {
        SetCount(IsActive ? Boxes.Count : 0);
        foreach (var box in Boxes)
            box.Active = IsActive;
        if (IsIncoming && Saved.IncomingBoxCount > 0)
            Restore(Saved.IncomingBoxCount);
    }

    private void Restore(int count)
    {
        // Boxes beyond the slots are only a number, and a pile that has no truck yet may hold very many.
        int puts = Math.Min(count, Boxes.Count);
        for (int i = 0; i < puts; i++)
            PutBox(PackageRarity.Common, isCreation: true);
        SetCount(BoxCount + count - puts);
    }

    private void Show(SceneObject box, PackageRarity rarity)
    {
        box.EulerAngles = IsIncoming ? Vector3.Zero : new Vector3(-180, 0, 0);
        box.LocalScale = new Vector3(IsIncoming ? 1 : OutgoingBoxScale);
        if (IsIncoming)
            PackageManager.Instance.SetIncomingPackage(box.Get<MeshRenderer>(), rarity);
        box.Active = true;
    }

    private void SetCount(int count)
    {
        BoxCount = count;
        BoxCountText.Text = count.ToString();
    }

    private void SaveChange(int change)
    {
        if (!IsIncoming)
            return;

        Saved.IncomingBoxCount = Math.Max(0, Saved.IncomingBoxCount + change);
        GeneralDataManager.Instance.RequestSave();
    }
}
