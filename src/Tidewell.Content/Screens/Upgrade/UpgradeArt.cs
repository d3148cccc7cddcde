namespace Tidewell.Content;

/// <summary>The pictures and the motion that the upgrade and expansion screens share.</summary>
internal static class UpgradeArt
{
    public const string ArrowGreen = "Icons/Upgrade/ArrowGreen";
    public const string ArrowRed = "Icons/Upgrade/ArrowRed";
    public const string BuyGreen = "Icons/Upgrade/BuyGreen";
    public const string BuyRed = "Icons/Upgrade/BuyRed";
    public const string BuyYellow = "Icons/Upgrade/BuyYellow";
    public const string Owned = "Icons/Upgrade/Owned";
    public const string Crew = "Icons/Upgrade/Crew";
    public const string Hammer = "Icons/Upgrade/Hammer";
    public const string Ship = "Icons/Menu/Ship";

    /// <summary>Makes something over the world pop up whenever it is shown, and then drift gently up and down.</summary>
    public static RectObject Hovering(this RectObject obj)
    {
        var rest = obj.AnchoredPosition;
        return obj.With(new Animator
        {
            States =
            [
                new Clip("Appear", 0.35f).OnlyWhenDrawn().Scale(obj, (0, 0), (0.2f, 1.15f, Ease.OutQuad), (0.35f, 1)),
                new Clip("Hover", 1.8f) { Loops = true }.OnlyWhenDrawn().Scale(obj, (0, 1))
                    .Point(at => obj.AnchoredPosition = at, (0, rest), (0.9f, rest + new Vector2(0, 10)), (1.8f, rest)),
            ],
            Transitions = [Transition.AtEnd("Appear", "Hover")],
        });
    }
}
