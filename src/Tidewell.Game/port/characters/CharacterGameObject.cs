namespace Tidewell.Characters;

/// <summary>The body of a character: what is seen, what walks, and what it carries.</summary>
public class CharacterGameObject : DockLoadingAreaObject
{
    /// <summary>The tag by which doors know a person.</summary>
    public const string Tag = "Character";

    public required MeshRenderer CharacterMesh { get; init; }
    public required FollowConstraint ParentConstraint { get; init; }
    public CharacterMovement CharacterMovement { get; set; } = null!;
    public CharacterIndicator CharacterIndicator { get; set; } = null!;
    public required SceneObject MeshRoot { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>The carried box. Its object is active while there is one.</summary>
    public required MeshRenderer Package { get; init; }

    /// <summary>Where a hand cart is held while this person pushes it.</summary>
    public SceneObject? HandCarrierJoint { get; init; }

    public PackageRarity PackageRarity { get; set; }

    /// <summary>A port worker's post at the clip-driven machines, which no map builds.</summary>
    public SceneObject? PortWorkPosition { get; set; }

    public bool IsCarryingBox => Package.Object.Active;

    public void HideBox() => Package.Object.Active = false;

    public void SetMeshRootHeight(float height) => MeshRoot.LocalPosition = MeshRoot.LocalPosition with { Y = height };

    public void Wear(CostumeSo costume)
    {
        CharacterMesh.Mesh = costume.Mesh;
        CharacterMesh.Material = costume.Material;
    }
}
