/*
 * Names the moods by which the message box picks its sprite.
 */
namespace Tidewell.Tutorial;

/// <summary>The guide's mood.</summary>
public enum TutorialCharacter
{
    Happy,
    Sad,
    Ambitious,
    Neutral,
    Angry,
    Impatient,
    VeryImpatient,
}
