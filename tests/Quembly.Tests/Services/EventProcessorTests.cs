/*
 * Checks that actions queued from a second thread wait for the game's next step and then run on
 * the stepping thread, in queue order.
 */
namespace Quembly.Tests.Services;

public class EventProcessorTests
{
    [Fact]
    public void Actions_queued_on_other_threads_run_on_the_stepping_thread_in_their_order()
    {
        using var game = new HeadlessGame();
        List<(int Number, int Thread)> ran = [];

        var worker = new Thread(() =>
        {
            for (int number = 0; number < 3; number++)
            {
                // The lambdas would share the loop variable and record 3 each time; the copy keeps
                // 0, 1 and 2.
                int queued = number;
                game.App.EventProcessor.QueueEvent(() => ran.Add((queued, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        worker.Join();
        Assert.Empty(ran);
        game.Step();

        Assert.Equal([0, 1, 2], ran.Select(action => action.Number));
        Assert.All(ran, action => Assert.Equal(Environment.CurrentManagedThreadId, action.Thread));
    }
}
