/*
 * Calls ActivateApp on creation and on each resume, initializing the social service first when
 * that has not been done.
 */
namespace Tidewell.Services;

/// <summary>Tells the social service each time the game starts or resumes.</summary>
public sealed class FacebookSDKManager : Singleton<FacebookSDKManager>
{
    private bool _fbInitCalled;

    protected override bool SurvivesSceneLoads => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        ReportActivation();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            ReportActivation();
    }

    private void ReportActivation()
    {
        var social = PlatformServices.Current.Social;
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else if (!_fbInitCalled)
        {
            // Set before Initialize, so a resume while that is still running does not start a
            // second one; ActivateApp follows from the completion callback.
            _fbInitCalled = true;
            social.Initialize(social.ActivateApp);
        }
    }
}
