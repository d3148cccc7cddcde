namespace Tidewell.Content;

/// <summary>
/// An event map's walker: what stands in the scene, its prize panel and what the plane button follows. Each prize panel
/// takes the finished ads itself, so the map routes none to it.
/// </summary>
public sealed record EventWalker(SceneObject Root, RectObject Panel, SceneObject Followed)
{
    public static EventWalker? Of(MapIdentifier map)
    {
        switch (map)
        {
            case MapIdentifier.Egypt:
                var egypt = new EgyptAttraction();
                return new(egypt.Root, egypt.Panel, egypt.Mummy);
            case MapIdentifier.Hawaii:
                var hawaii = new HawaiiAttraction();
                return new(hawaii.Root, hawaii.Panel, hawaii.Canopy);
            default:
                return null;
        }
    }
}
