namespace Tidewell.Engine;

/// <summary>What a live list is for. An item lies in one list of each use at most.</summary>
public enum LiveUse
{
    /// <summary>The list of all that are enabled of a kind.</summary>
    Kind,

    /// <summary>Those with work in every step.</summary>
    Update,

    /// <summary>Those with late work in every step.</summary>
    LateUpdate,
}
