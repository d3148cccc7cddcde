namespace Tidewell.Content;

/// <summary>The faces of a box that some view may show, for the stand-ins that leave out the rest.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Bottom = 1,
    Top = 2,

    /// <summary>The face towards -x.</summary>
    Left = 4,

    /// <summary>The face towards +x.</summary>
    Right = 8,

    /// <summary>The face towards -z.</summary>
    Back = 16,

    /// <summary>The face towards +z.</summary>
    Front = 32,

    Sides = Left | Right | Back | Front,

    /// <summary>What shows of a box that stands on something or never tips: a face turned down is never seen, nor lit.</summary>
    Standing = Top | Sides,
    All = Bottom | Standing,
}
