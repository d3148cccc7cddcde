/*
 * Starts the sign-in and records its outcome in flags; the request flag stays set after a failure,
 * so calling Authenticate again does nothing.
 */
namespace Tidewell.Network;

/// <summary>Asks the platform's game service, once, to sign the local player in.</summary>
public sealed class GameServicesAuthentication
{
    public bool IsAuthenticationRequested { get; set; }

    public bool IsLoggedIn { get; set; }

    public bool IsRequestFailed { get; set; }

    public void Authenticate()
    {
        if (IsAuthenticationRequested || IsLoggedIn)
            return;

        IsAuthenticationRequested = true;
        PlatformServices.Current.Player.SignIn(AuthenticationCallback);
    }

    /// <summary>
    /// Both flags only ever go up here, so a later failure does not undo a login.
    /// </summary>
    public void AuthenticationCallback(bool success)
    {
        IsLoggedIn |= success;
        IsRequestFailed |= !success;
    }
}
