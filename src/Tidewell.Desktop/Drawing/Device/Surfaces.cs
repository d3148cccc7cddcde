namespace Tidewell.Desktop;

/// <summary>How what is drawn meets what is there already.</summary>
internal enum Surfaces
{
    /// <summary>Hides what is behind it.</summary>
    Solid,

    /// <summary>Blends over what is behind it.</summary>
    Translucent,

    /// <summary>Keeps the nearest depth of either face, so that a mirrored copy casts its shadow in the same call as others.</summary>
    Shadow,

    /// <summary>Multiplies the picture, at any depth.</summary>
    Filter,

    /// <summary>Replaces the picture, at any depth.</summary>
    Cover,

    /// <summary>Replaces the picture and its depths with those that the shader gives.</summary>
    Base,
}
