namespace Tidewell.UI;

/// <summary>The crew section's hire and fire buttons, for the area that the upgrade canvas shows.</summary>
public sealed class HirableCharacterGameObject : Component
{
    public void Hire() => ActivityAreaHirableCharacterManager.Instance.HireCharacter(ShownArea, withSound: true);

    public void Fire() => ActivityAreaHirableCharacterManager.Instance.FireCharacter(ShownArea, withSound: true);

    private static ActivityArea ShownArea => UpgradeableAreaManager.ShownArea.ActivityArea;
}
