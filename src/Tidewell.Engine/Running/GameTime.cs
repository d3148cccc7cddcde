namespace Tidewell.Engine;

/// <summary>Seconds since the game started, counted in steps. Real time ignores <see cref="Scale"/>.</summary>
public static class GameTime
{
    public const float RealDelta = (float)Runtime.StepSeconds;

    public static double Now => Runtime.Current.Time.Now;
    public static float Delta => (float)Runtime.Current.Time.Delta;
    public static double RealNow => Runtime.Current.Time.RealNow;
    public static long StepCount => Runtime.Current.Time.StepCount;

    /// <summary>How long the host took over its latest picture. For meters only: nothing in the game may depend on it.</summary>
    public static float FrameSeconds
    {
        get => Runtime.Current.Time.FrameSeconds;
        set => Runtime.Current.Time.FrameSeconds = value;
    }

    /// <summary>0 stops delays, scaled tweens, animators and walkers; polls, events and input go on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}
