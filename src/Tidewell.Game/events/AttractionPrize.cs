namespace Tidewell.EventMaps;

/// <summary>What the event maps' walkers carry: the port's income of one 30-second unit, some twenty times over.</summary>
public static class AttractionPrize
{
    private static readonly Vector3 RestOffset = new(0, -11.25f, 0);

    /// <summary>Two times in three 24 to 29 units, else 14 to 19.</summary>
    public static double Draw()
    {
        int units = Dice.Rules.Range(1, 4) <= 2 ? Dice.Rules.Range(24, 30) : Dice.Rules.Range(14, 20);
        return CurrencyDataManager.Instance.CalculateIncome(1) * units;
    }

    /// <summary>Lets the camera go from the walker and stops the offer bar's button from following it.</summary>
    public static void StopChase()
    {
        var chaser = TutorialCameraManager.Instance.CameraChaser;
        chaser.Enabled = false;
        chaser.DestinationOffset = RestOffset;
        NotificationBarController.Instance.GoldenPlaneButton?.Get<GoldenPlaneButton>()?.StopFocusGoldenPlane();
    }

    public static void ToggleButton(bool shown) => NotificationBarController.Instance.ToggleGoldenPlaneButton(shown).Forget();
}
