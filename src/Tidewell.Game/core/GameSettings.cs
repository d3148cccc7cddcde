namespace Tidewell;

/// <summary>What an installation may set. With nothing set the game is whole and opens no connection.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Current.Service<GameSettings>();

    public static string Version { get; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The backend's base address. Without one, a backend inside the game answers.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>Whether the backend inside the game counts its player as a tester.</summary>
    public bool TesterPerks { get; init; }

    /// <summary>The digest of the cheat panel's password. Without one the panel never opens.</summary>
    public string? CheatPasswordDigest { get; init; }

    public string? PushAppId { get; init; }

    public string? AdApplicationId { get; init; }

    public string? AdRewardedVideoZoneId { get; init; }

    public string? SupportAddress { get; init; }

    public string? PrivacyPolicyUrl { get; init; }

    public string? TermsUrl { get; init; }

    public string? CommunityUrl { get; init; }

    /// <summary>The root of the data warehouse's interface, ending in "/". Rows are uploaded only with all four set.</summary>
    public string? WarehouseUrl { get; init; }

    public string? WarehouseProject { get; init; }

    /// <summary>The service account that signs the uploads' tokens.</summary>
    public string? WarehouseAccount { get; init; }

    /// <summary>The account's RSA private key: PKCS#8, base64, line breaks optional.</summary>
    public string? WarehouseKey { get; init; }

    /// <summary>The issue tracker's root, ending in "/api". Testers get the report button only with both set.</summary>
    public string? TrackerUrl { get; init; }

    public string? TrackerToken { get; init; }

    public override string ToString() => nameof(GameSettings);
}
