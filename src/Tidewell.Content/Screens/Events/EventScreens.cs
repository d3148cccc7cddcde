namespace Tidewell.Content;

/// <summary>The weekly event's panels: the launch, the reward road, time is up, the welcome gift, the offers and the claim view.</summary>
public static class EventScreens
{
    public static SceneObject Build() => new("Event screens")
    {
        Children =
        [
            LaunchEventScreen.Build(),
            XpRoadScreen.Build(),
            EventSidePanels.TimeIsUp(),
            EventSidePanels.WelcomeToEgypt(),
            OfferingScreen.Build(),
            EventSidePanels.Claim(out _),
        ],
    };
}
