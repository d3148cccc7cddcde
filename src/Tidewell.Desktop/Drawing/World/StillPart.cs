namespace Tidewell.Desktop;

/// <summary>Which triangles of the still world a pass wants.</summary>
internal enum StillPart
{
    /// <summary>Those that face the camera and never move.</summary>
    Rigid,

    /// <summary>Those that face the camera and move in the wind.</summary>
    Swaying,

    /// <summary>Those that cast shadows, whichever way they face.</summary>
    Casters,
}
