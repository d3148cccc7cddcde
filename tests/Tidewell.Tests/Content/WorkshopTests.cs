using Tidewell.Content;

namespace Tidewell.Tests;

public class WorkshopTests
{
    // The desktop game makes the models on a worker, where a model that reached for a game would be broken for good.
    [Fact]
    public void Every_model_can_be_made_on_a_thread_that_has_no_game()
    {
        Exception? fault = null;
        var worker = new Thread(() =>
        {
            try
            {
                Workshop.MakeAll();
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        });
        worker.Start();
        worker.Join();

        Assert.Null(fault);
    }
}
