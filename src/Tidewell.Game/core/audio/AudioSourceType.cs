namespace Tidewell.Audio;

/// <summary>Which of the player's two switches mutes a clip.</summary>
public enum AudioSourceType
{
    Music = 0,
    Sfx = 1,
}
