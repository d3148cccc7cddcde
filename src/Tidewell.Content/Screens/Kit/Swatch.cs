namespace Tidewell.Content;

/// <summary>The shades of one role: the face from top to bottom, the lip under it, and the dark of its outlines.</summary>
public readonly record struct Swatch(Color Top, Color Bottom, Color Lip, Color Dark)
{
    public Swatch(uint top, uint bottom, uint lip, uint dark)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip), Color.Hex(dark))
    {
    }
}
