namespace Tidewell.ManagerCards;

/// <summary>The sizes of captain card packs; the pack levels of rewards use the same numbers.</summary>
public enum CaptainCardDeckType
{
    Mini,
    Midi,
    Maxi,
    Mega,
    Tutorial,
}
