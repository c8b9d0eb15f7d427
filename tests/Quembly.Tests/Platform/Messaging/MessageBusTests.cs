/*
 * Checks who hears a broadcast when listeners come, go or repeat. Handlers write to a list whose
 * order is then compared. The test framework makes a new instance for each test, so the bus and
 * the list start empty although the event is shared.
 */
using Quembly.Platform.Messaging;

namespace Quembly.Tests.Platform;

public class MessageBusTests
{
    private static readonly Event<int> Counted = new("counted");

    private readonly MessageBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_broadcast_reaches_those_registered_when_it_began()
    {
        void Second(int n) => _heard.Add($"second {n}");
        _bus.AddListener(Counted, n =>
        {
            _heard.Add($"first {n}");
            // Stops the nested broadcast of 2 from starting another. That one reaches "first" and
            // "late"; the outer one then goes on with the listeners it began with, so the removed
            // Second still hears 1 and "late" does not.
            if (n > 1)
                return;
            _bus.RemoveListener(Counted, Second);
            _bus.AddListener(Counted, m => _heard.Add($"late {m}"));
            _bus.Broadcast(Counted, 2);
        });
        _bus.AddListener(Counted, Second);

        _bus.Broadcast(Counted, 1);

        Assert.Equal(["first 1", "first 2", "late 2", "second 1"], _heard);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_leaves_one_registration_at_a_time()
    {
        void Heard(int n) => _heard.Add($"heard {n}");
        _bus.AddListener(Counted, Heard);
        _bus.AddListener(Counted, Heard);
        _bus.Broadcast(Counted, 1);

        _bus.RemoveListener(Counted, Heard);
        _bus.Broadcast(Counted, 2);
        _bus.RemoveListener(Counted, Heard);
        // Nothing is registered any more; removing once again must do no harm.
        _bus.RemoveListener(Counted, Heard);
        _bus.Broadcast(Counted, 3);
        _bus.Broadcast(new Event<int>(""), 4);

        Assert.Equal(["heard 1", "heard 1", "heard 2"], _heard);
    }

    [Fact]
    public void Only_application_listeners_survive_the_scene()
    {
        _bus.AddListener(Counted, _ => _heard.Add("scene"));
        _bus.AddListener(Counted, _ => _heard.Add("manager"), Lifetime.Application);

        _bus.RemoveSceneListeners();
        _bus.Broadcast(Counted, 1);

        Assert.Equal(["manager"], _heard);
    }
}
