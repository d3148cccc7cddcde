/*
 * Holds the backend connection and the signed-in identity for the rest of the game. The
 * constructor builds four controller clients over one HttpClient, and the public methods pass
 * their requests on to them. User and Token are filled by the sign-in half of this class;
 * TokenInjector reads Token back before requests that need it, which puts it on that shared
 * HttpClient.
 */
namespace Tidewell.Network;

/// <summary>The game's connection to its backend, which gives it the time and an identity, and keeps no progress.</summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    private const string LogPrefix = "[NetworkManager] ";

    private readonly HttpClient _httpClient;
    private readonly AppControllerClient _appControllerClient;
    private readonly AuthControllerClient _authControllerClient;
    private readonly UserControllerClient _userControllerClient;
    private readonly NotificationsControllerClient _notificationsControllerClient;

    public NetworkManager(string networkRootUrl, HttpMessageHandler handler)
    {
        // Removes spaces anywhere in the address, not just at its ends.
        NetworkRootUrl = networkRootUrl.Replace(" ", "");
        // The handler stays the caller's: disposing this client in OnDestroyed leaves it open.
        _httpClient = new(handler, disposeHandler: false);
        _appControllerClient = new(NetworkRootUrl, _httpClient);
        _authControllerClient = new(NetworkRootUrl, _httpClient);
        _userControllerClient = new(NetworkRootUrl, _httpClient);
        _notificationsControllerClient = new(NetworkRootUrl, _httpClient);
    }

    public string NetworkRootUrl { get; }

    /// <summary>Null until the player is signed in.</summary>
    public User? User { get; private set; }

    public string? Token { get; private set; }

    /// <summary>The client of the backend's requests, for those that have no client of their own.</summary>
    internal HttpClient HttpClient => _httpClient;

    protected override bool SurvivesSceneLoads => true;

    public static void Log(string message, LogLevel level = LogLevel.Info) => Engine.Log.Write(level, LogPrefix + message);

    public async Task<DateTimeOffset> GetDBTime() => (await _appControllerClient.GetDatabaseTimeAsync()).Time;

    /// <summary>
    /// Without an advertisement id the answer is false at once, and no request is made.
    /// </summary>
    public async Task<bool> ArePerksActive() =>
        !string.IsNullOrEmpty(User?.Advertisement_id) && await _userControllerClient.GetPerksActiveAsync();

    public Task CreateNotification(CreateNotificationRequestDto dto) =>
        _notificationsControllerClient.CreateNotificationForMeAsync(dto);

    public Task CancelNotification(CancelNotificationRequestDto dto) =>
        _notificationsControllerClient.CancelNotificationAsync(dto);

    public async Task UpdateAdvertisementId(string id)
    {
        // The order matters: the server must know the id before it is asked about perks, and
        // ArePerksActive looks at the local copy first. The player must be signed in, as User is
        // used without a check.
        await _userControllerClient.UpdateMeAsync(new() { Advertisement_id = id });
        User!.Advertisement_id = id;
        PerksManager.Instance.UpdatePerkStatus().Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _httpClient.Dispose();
    }
}
