using Tidewell.Desktop;

namespace Tidewell.Tests;

public sealed class PhotographerTests
{
    // The driver keeps some state for each thread that drew, and clears it away as that thread ends. Had the driver
    // been unloaded with the last window, that thread's end would take the whole process down.
    [Fact]
    public void A_thread_that_drew_can_end_after_another_closed_the_window()
    {
        Machine.NeedsOpenGl();
        using var rig = new EngineRig();
        for (int round = 0; round < 3; round++)
        {
            Photographer? photographer = null;
            using var drawn = new ManualResetEventSlim();
            using var closed = new ManualResetEventSlim();
            var painter = new Thread(() =>
            {
                try
                {
                    photographer = new Photographer(32, 32);
                    photographer.Draw(rig.Runtime);
                }
                finally
                {
                    drawn.Set();
                }

                closed.Wait();
            });
            painter.Start();
            drawn.Wait();
            Assert.NotNull(photographer);
            photographer.Dispose();
            closed.Set();
            painter.Join();
        }
    }
}
