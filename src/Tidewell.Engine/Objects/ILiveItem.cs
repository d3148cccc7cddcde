namespace Tidewell.Engine;

/// <summary>
/// Something that a <see cref="LiveList{T}"/> can hold. It keeps its own place in each list, one for each use of a list:
/// tweens and components join and leave lists many times a second, and a look-up keyed by the object would hash each.
/// </summary>
public interface ILiveItem
{
    /// <summary>One more than the item's place in the list of that use, and 0 while no such list holds it.</summary>
    internal ref int PlaceIn(LiveUse use);
}
