namespace Tidewell.Content;

/// <summary>What a control's colour tells the player.</summary>
public enum Role
{
    /// <summary>Green: buys, claims, confirms.</summary>
    Buy,

    /// <summary>Blue: informs, leads somewhere.</summary>
    Info,

    /// <summary>Red: closes, warns.</summary>
    Close,

    /// <summary>Gold: selected, or a prize.</summary>
    Selected,

    /// <summary>Grey: cannot be done now.</summary>
    Unavailable,

    /// <summary>Violet: has to do with gems.</summary>
    Premium,

    /// <summary>White: tiles and menu buttons.</summary>
    Plain,
}
