namespace Tidewell.EventMaps;

/// <summary>One reward of a road row that pays several.</summary>
public sealed record MultipleXPRewardItem(SceneObject Parent, Image Icon, Label Amount);
