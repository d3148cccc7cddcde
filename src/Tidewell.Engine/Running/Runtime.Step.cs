namespace Tidewell.Engine;

public sealed partial class Runtime
{
    public bool HasFocus { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Loads the first scene, inside the call.</summary>
    public void Start(int sceneIndex = 0)
    {
        Bind();
        Loader.Activate(sceneIndex);
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step()
    {
        Bind();
        Time.Advance();

        State<InputState>().DeliverEvents();
        World.RunStarts();
        Scheduler.RunPass();
        World.RunStarts();
        World.RunUpdates();

        Tween.StepAll(Time);
        Walker.StepAll(Time);
        Animator.StepAll(Time);
        FollowConstraint.StepAll();
        BoxTrigger.StepAll();

        World.RunLateUpdates();
        Canvas.UpdateAll();
        Scheduler.RunEndOfStep();
        World.RunDestruction();
        Loader.Advance();
    }

    /// <summary>Without focus the game is stopped: its host does not step it until focus is back.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        Bind();
        HasFocus = hasFocus;
        var components = World.All<Component>(includeInactive: false);
        components.ForEach(component => component.Focus(hasFocus));
        components.ForEach(component => component.Pause(!hasFocus));
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The orderly end: focus is lost, all that is pending is settled, then the game quits.</summary>
    public void Close()
    {
        if (IsQuitting)
            return;
        Bind();
        SetFocus(false);
        Loader.Settle();

        IsQuitting = true;
        World.All<Component>(includeInactive: true).FindAll(component => component.IsCreated).ForEach(component => component.Quit());
        Loader.TearDown(_ => true);
    }

    internal void DropWorkOfTheScene()
    {
        Scheduler.DropWaitsOfTheScene();
        Tween.DropThoseOfTheScene();
    }
}
