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
    public const string Gift = "Icons/Upgrade/Gift";
    public const string Ship = "Icons/ShadowIcons/Ship";

    /// <summary>Makes something over the world pop up whenever it is shown, and then drift gently up and down.</summary>
    public static RectObject Hovering(this RectObject obj) =>
        obj.With(PoppingUp(obj), new Bobbing { Reach = new(0, 5), Seconds = 1.8f });

    public static Animator PoppingUp(SceneObject obj) => new()
    {
        States = [new Clip("Appear", 0.35f).Scale(obj, (0, 0.2f), (0.2f, 1.15f, Ease.OutQuad), (0.35f, 1)), new Clip("Rest")],
        Transitions = [Transition.AtEnd("Appear", "Rest")],
    };
}
