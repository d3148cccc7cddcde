/*
 * Signs the player in when the manager starts, and creates an account if the backend answers 400
 * to the ids. OnStart waits for the game's time, then InitializeUser collects the device and
 * platform ids and repeats Authenticate until User is set. A 400 leads to CreateUser, another
 * unexpected status to a pause and a new try. UpdateOneSignal then runs on its own and sends the
 * push id once that service is ready. The steps share User, which ends both retry loops when it is
 * set.
 */
using System.Net;

namespace Tidewell.Network;

public sealed partial class NetworkManager
{
    private const int GraceSeconds = 3;
    /// <summary>
    /// The log text in InitializeUser spells out this number, so change the two together; the same
    /// holds for the creation delay and CreateUser.
    /// </summary>
    private const int SignInRetrySeconds = 20;
    private const int CreationRetrySeconds = 10;

    private readonly GameServicesAuthentication _gameServicesAuthentication = new();
    /// <summary>
    /// Simulated online time at which InitializeUser began. IsUserInitialized measures its grace
    /// from here: at exactly 3 seconds it still waits, just after that it gives up.
    /// </summary>
    private DateTime _fetchStarted;
    private string _deviceUniqueIdentifier = "";
    private string? _mobileUniqueIdentifier;

    /// <summary>
    /// Has no time limit, unlike IsUserInitialized: it stays false until InitializeUser has
    /// returned.
    /// </summary>
    public bool IsDataLoaded { get; private set; }

    /// <summary>Signed in, or trying for so long that the map should not wait for it.</summary>
    public bool IsUserInitialized() =>
        User is not null
        || (TimeManager.Instance.HasFetchedTime
            && (TimeManager.Instance.GetSimulatedOnlineTime() - _fetchStarted).TotalSeconds > GraceSeconds);

    protected override void OnStarted() => OnStart().Forget();

    // Together the two ids are all that the backend asks for a token.
    private static string Masked(string? id) => string.IsNullOrEmpty(id) ? "" : "********";

    private async Task OnStart()
    {
        // InitializeUser reads the simulated clock first thing, so the time has to be there before
        // it.
        await Wait.Until(() => TimeManager.Instance.HasFetchedTime);
        await InitializeUser();
        // Not awaited, because it may wait long for the push service, and IsDataLoaded should not
        // depend on that.
        UpdateOneSignal().Forget();
        IsDataLoaded = true;
    }

    private async Task InitializeUser()
    {
        _fetchStarted = TimeManager.Instance.GetSimulatedOnlineTime();
        Log("Initializing user...");
        await InitializeUniqueDeviceIdentifier();
        while (User is null)
        {
            try
            {
                await Authenticate();
            }
            catch (ApiException error) when (error.StatusCode == (int)HttpStatusCode.BadRequest)
            {
                // A 400 means there is no account for these ids. CreateUser returns with User set,
                // so the loop then ends without another pass.
                Log("Authentication failed. Trying to create an account.", LogLevel.Warning);
                await CreateUser();
            }
            catch (ApiException error)
            {
                Log($"Authentication failed! Trying again in 20 seconds. Error code: {error.StatusCode}", LogLevel.Error);
                await Wait.Seconds(SignInRetrySeconds);
            }
        }

        EventBaseManager.Instance.NetworkInitializedEvent.Send();
        Log("User initialized successfully.");
    }

    private async Task InitializeUniqueDeviceIdentifier()
    {
        var player = PlatformServices.Current.Player;
        var signIn = _gameServicesAuthentication;
        Log("Initializing device specific ids...");
        Log($"Device Id before authentication: {Masked(_deviceUniqueIdentifier)}");
        signIn.Authenticate();
        // A failed request ends the wait as well, so sign-in can go on without a platform id; a
        // null one is left out of the request's JSON.
        await Wait.Until(() => signIn.IsLoggedIn || signIn.IsRequestFailed || player.IsSignedIn);

        _deviceUniqueIdentifier = player.DeviceId;
        _mobileUniqueIdentifier = player.PlayerId;
        Log($"Device specific ids initialized. Device Id: {Masked(_deviceUniqueIdentifier)}, "
            + $"Mobile Id (apple, google vs.): {Masked(_mobileUniqueIdentifier)}");
    }

    private async Task Authenticate()
    {
        Log("Authenticating the player...");
        var answer = await _authControllerClient.AuthByGoogleIdAsync(
            new() { DeviceId = _deviceUniqueIdentifier, MobileId = _mobileUniqueIdentifier });
        // Token goes first, so that on this path whatever waits for User finds the token already
        // in place.
        Token = answer.Access_token;
        User = answer.User ?? throw new InvalidDataException("The backend signed the player in without a player record.");
        SetUserIDs(User);

        Engine.Log.Info($"User Port ID: {User.PortId}");
        Log("Authentication successful.");
    }

    private async Task CreateUser()
    {
        while (User is null)
        {
            try
            {
                User = await _userControllerClient.CreateAsync(
                    new() { Device_id = _deviceUniqueIdentifier, Google_id = _mobileUniqueIdentifier });
            }
            catch (Exception error)
            {
                Log($"An error occured while creating a user. Trying again in 10 seconds. Error: {error}", LogLevel.Error);
                await Wait.Seconds(CreationRetrySeconds);
            }
        }

        SetUserIDs(User);
        // Creating an account returns a record but no token, so a normal sign-in follows to fetch
        // one.
        Authenticate().Forget();
        Log("User created.");
    }

    private static void SetUserIDs(User user)
    {
        var services = PlatformServices.Current;
        // If analytics is not up yet, nothing is lost: FirebaseDependenciesCallback sets the id
        // from User when the service arrives later.
        if (FirebaseManager.Instance.DependencyStatus == DependencyStatus.Available)
            services.Analytics.SetUserId(user.PortId);

        if (services.Ads.IsStarted && user.PortId is { } portId)
            services.Ads.SetUserId(portId);
    }

    private async Task UpdateOneSignal()
    {
        await Wait.Until(() => OneSignalManager.Exists && OneSignalManager.Instance.IsInitialized && User is not null);
        if (!string.IsNullOrWhiteSpace(OneSignalManager.Instance.OneSignalId))
            await _userControllerClient.UpdateMeAsync(new() { Onesignal_id = OneSignalManager.Instance.OneSignalId });
    }
}
