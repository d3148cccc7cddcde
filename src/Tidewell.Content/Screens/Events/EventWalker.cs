namespace Tidewell.Content;

/// <summary>
/// An event map's walker: what stands in the scene, its prize panel and what the plane button follows. Each prize panel
/// takes the finished ads itself, so the map routes none to it.
/// </summary>
public sealed record EventWalker(SceneObject Root, RectObject Panel, SceneObject Followed)
{
    /// <summary>The side bar's follow button names the walker under the map's emblem.</summary>
    public static string FollowIconOf(MapIdentifier map) => map == MapIdentifier.Hawaii ? "Icons/Menu/Hawaii" : "Icons/Menu/Egypt";

    /// <summary>What the follow button follows: the mummy on its round, or the bartender's parachute.</summary>
    public static string FollowCaptionOf(MapIdentifier map) => map == MapIdentifier.Hawaii ? "parachute_offer" : "mummy_offer";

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
