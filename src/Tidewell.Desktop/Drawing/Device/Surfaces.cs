namespace Tidewell.Desktop;

/// <summary>How what is drawn meets what is there already.</summary>
internal enum Surfaces
{
    /// <summary>Hides what is behind it.</summary>
    Solid,

    /// <summary>Blends over what is behind it.</summary>
    Translucent,

    /// <summary>
    /// Keeps the nearest depth of the faces turned towards the light. A closed solid's nearest face is always one of those,
    /// so the faces turned away are left out, and mirrored copies cast in calls of their own.
    /// </summary>
    Shadow,

    /// <summary>Multiplies the picture, at any depth.</summary>
    Filter,

    /// <summary>Replaces the picture, at any depth.</summary>
    Cover,

    /// <summary>Replaces the picture and its depths with those that the shader gives.</summary>
    Base,
}
