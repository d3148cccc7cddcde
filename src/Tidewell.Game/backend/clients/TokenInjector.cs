namespace Tidewell.Network;

/// <summary>Puts the signed-in player's token on the HTTP client that all backend clients share.</summary>
public static class TokenInjector
{
    public static void Inject(HttpClient httpClient)
    {
        if (NetworkManager.Instance.Token is { Length: > 0 } token)
            httpClient.DefaultRequestHeaders.Authorization = new("Bearer", token);
    }
}
