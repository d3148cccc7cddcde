namespace Tidewell.Captains.GameObjects;

/// <summary>A captain in the port, in the captain's own costume, strolling the area the captain serves.</summary>
public sealed class CaptainGameObject : CharacterGameObject
{
    /// <summary>The number of poses, and of entries in <see cref="AnimationProps"/>.</summary>
    public const int PoseCount = 7;

    /// <summary>What the captain holds in each pose, in pose order.</summary>
    public required IReadOnlyList<ListOfObjects> AnimationProps { get; init; }

    public void ShowProps(int pose)
    {
        foreach (var prop in AnimationProps[pose].GameObjects)
            prop.Active = true;
    }

    public void HideProps()
    {
        foreach (var entry in AnimationProps)
        {
            foreach (var prop in entry.GameObjects)
                prop.Active = false;
        }
    }
}
