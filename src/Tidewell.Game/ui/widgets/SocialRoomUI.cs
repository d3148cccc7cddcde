namespace Tidewell.Prototype;

/// <summary>The upgrade control of a social room, which has nothing to upgrade.</summary>
public sealed class SocialRoomUI : Component
{
    public void Upgrade()
    {
    }
}
