/*
 * Drives the game from the window's thread until the game or a signal asks to quit. Each round
 * waits until a picture is nearly due, passes on the waiting events, lets the pacer run the steps
 * that are due, and then matches sound, cursor and picture to the state those steps left.
 */
using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>Input goes in, the steps that are due run, and a picture is drawn.</summary>
internal sealed unsafe class GameLoop(Runtime game, Pacer pacer, GlWindow window, FrameRenderer renderer, AudioDevice audio)
{
    private const int MinimisedWaitMilliseconds = 100;

    private readonly InputRelay _input = new(window);

    public void RunUntil(QuitSignals signals)
    {
        pacer.Reset();
        while (!game.QuitRequested && !signals.WasRaised)
        {
            Rest();
            ReadEvents();
            if (Screen.Size != window.SizeInPixels)
                Screen.Size = window.SizeInPixels;

            int steps = pacer.Advance(game, window.IsMinimised);
            audio.SetPlaying(game.HasFocus);
            _input.FollowGame();
            if (steps > 0 && game.HasFocus)
                Draw();
        }
    }

    private void Rest()
    {
        // The pacer takes the focus away while the window is minimised, so this is the minimised
        // case, looked at about ten times a second.
        if (!game.HasFocus)
        {
            // Waiting for an event would cost more: with no window shown, SDL looks for one every millisecond.
            SDL_Delay(MinimisedWaitMilliseconds);
            return;
        }

        TimeSpan rest = pacer.UntilNextFrame(window.IsInFront);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    private void ReadEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Quitting is only requested here; the round finishes and the loop's condition then
            // ends it.
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                game.RequestQuit();
            else if (_input.Relay(happened))
                pacer.Touched();
        }
    }

    private void Draw()
    {
        // The time since the last picture must be set before drawing, which may read it.
        GameTime.FrameSeconds = (float)pacer.Drew();
        renderer.Draw();
        window.Present();
    }
}
