namespace Tidewell.UI;

/// <summary>Makes prop buttons.</summary>
public sealed class UpgradeableAreaPropGameObjectFactory : Factory<UpgradableAreaPropGameObject>;
