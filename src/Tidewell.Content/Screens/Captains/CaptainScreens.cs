namespace Tidewell.Content;

/// <summary>Every screen about captains that a map shows: the collection, a captain in full, the missing resources and the first captain's welcome.</summary>
public sealed class CaptainScreens
{
    public CaptainScreens()
    {
        Overview = new CaptainOverviewScreen();
        Root = new SceneObject("Captains")
        {
            Children =
            [
                Overview.Panel.Object,
                CaptainInfoScreen.Build().Object,
                CaptainResourcesScreen.Build().Object,
                CaptainIntroductionScreen.Build().Object,
                CardPackScreen.Build(out var packs),
                CardPackScreen.Collection(out var collection),
            ],
        };
        Root.Add(packs);
        Root.Add(collection);
    }

    public SceneObject Root { get; }

    public CaptainOverviewScreen Overview { get; }
}
