namespace Tidewell.Content;

/// <summary>Every hairdo keeps close to the crown, so that any hat fits over it.</summary>
public enum Hairdo
{
    Short,
    Bob,
    Bunches,
    Ponytail,
    Bun,
    Beard,
    Moustache,
}
