/*
 * Sums scaled time and counts steps; Runtime.Step calls Advance before any other work of the step.
 */
namespace Tidewell.Engine;

/// <summary>The time that the steps of one game have covered.</summary>
internal sealed class StepClock
{
    public long StepCount { get; private set; }
    public double Now { get; private set; }
    public double Delta { get; private set; } = Runtime.StepSeconds;
    public double RealNow => StepCount * Runtime.StepSeconds;
    public float Scale { get; set; } = 1;

    public float FrameSeconds { get; set; } = GameTime.RealDelta;

    public void Advance()
    {
        StepCount++;
        // A Scale set during a step takes effect here, at the next one.
        Delta = Runtime.StepSeconds * Scale;
        Now += Delta;
    }
}
