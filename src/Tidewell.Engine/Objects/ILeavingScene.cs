namespace Tidewell.Engine;

/// <summary>A component with something to settle before the scene unloads or the game quits, while all else is still alive.</summary>
public interface ILeavingScene
{
    /// <summary>Lower goes first, so that what is owed can be paid before anything is saved.</summary>
    int LeavingOrder { get; }

    void OnLeavingScene();
}
