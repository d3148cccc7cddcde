namespace Tidewell.MiniGame;

/// <summary>The sizes of captain card packs.</summary>
public enum PackLevel
{
    Mini,
    Midi,
    Maxi,
    Mega,
    Tutorial,
}
