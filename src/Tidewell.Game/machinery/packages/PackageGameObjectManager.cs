namespace Tidewell.Packages;

/// <summary>Gives each belt box its one scene object, and takes the object back for another box once it is hidden.</summary>
public sealed class PackageGameObjectManager : Singleton<PackageGameObjectManager>
{
    private readonly Dictionary<Package, PackageGameObject> _inUse = [];
    private readonly Queue<PackageGameObject> _spareIncoming = new();
    private readonly Queue<PackageGameObject> _spareOutgoing = new();

    public required Func<PackageGameObject> IncomingTemplate { get; init; }
    public required Func<PackageGameObject> OutgoingTemplate { get; init; }

    public PackageGameObject GetPackageGameObject(Package package) =>
        package.IsIncoming ? GetIncomingPackageGameObject(package) : GetOutgoingPackageGameObject(package);

    public PackageGameObject GetIncomingPackageGameObject(Package package) =>
        _inUse.GetValueOrDefault(package) ?? Lend(package, _spareIncoming, IncomingTemplate);

    public PackageGameObject GetOutgoingPackageGameObject(Package package) =>
        _inUse.GetValueOrDefault(package) ?? Lend(package, _spareOutgoing, OutgoingTemplate);

    public PackageGameObject GetOutgoingPackageGameObject(Package package, SceneObject packageTransform)
    {
        bool isNew = !_inUse.ContainsKey(package);
        var box = GetOutgoingPackageGameObject(package);
        if (isNew)
            box.Object.Name = "NEW OUTGOING";
        box.Object.Position = packageTransform.Position;
        return box;
    }

    /// <summary>A belt box that shows the rarity and is counted as it.</summary>
    public PackageGameObject GetPackage(PackageRarity rarity)
    {
        var box = Lend(new Package(rarity), _spareOutgoing, OutgoingTemplate);
        PackageManager.Instance.SetIncomingPackage(box.MeshFilter, rarity);
        return box;
    }

    private PackageGameObject Lend(Package package, Queue<PackageGameObject> spares, Func<PackageGameObject> template)
    {
        var box = spares.TryDequeue(out var spare) ? spare : Make(spares, template);
        // A box put away while it rode a belt would otherwise still ride that belt's joint on its next walk to a belt.
        if (box.Object.Parent != Object)
            box.Object.SetParent(Object);
        box.Package = package;
        box.Object.Active = true;
        _inUse.Add(package, box);
        return box;
    }

    private PackageGameObject Make(Queue<PackageGameObject> spares, Func<PackageGameObject> template)
    {
        var box = template();
        Scenes.Spawn(box.Object, Object);

        // Belts speed a box up, and the next one to use this object must start afresh.
        float speed = box.NavMeshAgent?.Speed ?? 0;
        box.Hidden = () =>
        {
            _inUse.Remove(box.Package!);
            box.NavMeshAgent?.Speed = speed;
            spares.Enqueue(box);
        };
        return box;
    }
}
