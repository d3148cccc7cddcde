namespace Tidewell.SocialRooms.Rooms.Bathroom.Props.Animations;

// Relays that a bathroom's clips may use in place of the general one.

public sealed class SinkAnimation : ActivityAreaPropAnimation;
public sealed class ToiletAnimation : ActivityAreaPropAnimation;
