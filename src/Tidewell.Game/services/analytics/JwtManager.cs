/*
 * Signs a JWT with the service account's private key and hands the same token out until it
 * expires. GenerateJwtToken is the entry: it checks the cached token, loads the key through
 * ReadAsymmetricKeyParameter, and passes the claims to the delegate from GetRs256JwtEncoder. The
 * cached token and its expiry are one state and have to change together.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tidewell;

/// <summary>Makes the warehouse's bearer tokens, signed by the service account, and keeps each until it runs out.</summary>
public sealed class JwtManager(GameSettings settings)
{
    /// <summary>
    /// These three hold setting names, such as "WarehouseKey", and not the settings' values.
    /// </summary>
    public const string PKEY = nameof(GameSettings.WarehouseKey);
    public const string CLIENT_EMAIL = nameof(GameSettings.WarehouseAccount);
    public const string AUDIENCE = nameof(GameSettings.WarehouseUrl);

    private const int Lifetime = 3600;

    private string? _token;
    private int _expirationTimestamp;

    /// <summary>The token in hand while the game clock is before its "exp", else a new one.</summary>
    public string GenerateJwtToken()
    {
        var clock = TimeManager.Instance;
        int now = clock.GetUnixTimestamp(0);
        // The comparison is strict: at the very second of "exp" a new token is made.
        if (!string.IsNullOrEmpty(_token) && now < _expirationTimestamp)
            return _token;

        using var rsa = RSA.Create();
        rsa.ImportParameters(ReadAsymmetricKeyParameter());
        // The delegate captures rsa, so it has to run before rsa is disposed at the end of this
        // method.
        var encode = GetRs256JwtEncoder(rsa);
        int expires = clock.GetUnixTimestamp(Lifetime);
        string account = settings.WarehouseAccount!.Trim();
        _token = encode(new()
        {
            ["iss"] = account,
            ["sub"] = account,
            ["aud"] = settings.WarehouseUrl!.Trim(),
            ["exp"] = expires,
            ["iat"] = now,
        });
        // Set only after encoding succeeded; if signing throws, the old token and expiry stay
        // paired.
        _expirationTimestamp = expires;
        return _token;
    }

    public RSAParameters ReadAsymmetricKeyParameter()
    {
        using var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(ServiceSettings.KeyBytes(settings.WarehouseKey!), out _);
        // The private part must be included, since the caller signs with another RSA object filled
        // from these parameters.
        return rsa.ExportParameters(includePrivateParameters: true);
    }

    /// <summary>Signs claims, in their order, as a compact RS256 token.</summary>
    public static Func<Dictionary<string, object>, string> GetRs256JwtEncoder(RSA rsa) => claims =>
    {
        string signed = Base64Url(JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { ["typ"] = "JWT", ["alg"] = "RS256" }))
            + "." + Base64Url(JsonSerializer.SerializeToUtf8Bytes(claims));
        byte[] signature = rsa.SignData(Encoding.ASCII.GetBytes(signed), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return signed + "." + Base64Url(signature);
    };

    /// <summary>
    /// Base64 in its URL form, without padding: the bytes FB FF give "+/8=", which becomes "-_8".
    /// </summary>
    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
