/*
 * Pins down how the event bus keeps and calls its handlers: their order, changes made during a
 * dispatch, and the match of payload types. Handlers append a letter to _heard, so its text shows
 * who was called and when. xUnit makes a new instance for each test, so the bus and the text start
 * fresh.
 */
using Korvastil.Engine.Tests;

namespace Korvastil.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    private const CustomEventType Id = CustomEventType.ChangeCurrency;

    private readonly TestApp _app = new();
    private readonly EventManager _bus = new();
    private string _heard = "";

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_new_handler_takes_the_slot_freed_last_and_a_duplicate_only_warns()
    {
        foreach (var handler in new Action[] { A, B, C, A })
            _bus.AddEventListeners(Id, handler);
        // Removing A and then B frees slot 0 and then slot 1. The returning A takes slot 1 and B
        // takes slot 0, which gives BAC.
        _bus.RemoveEventListeners(Id, A);
        _bus.RemoveEventListeners(Id, B);
        _bus.AddEventListeners(Id, A);
        _bus.AddEventListeners(Id, B);

        _bus.DispatchEvent(Id);

        Assert.Equal("BAC", _heard);
        Assert.Equal(["Handler for event ChangeCurrency has already been added."], _app.Warnings);
    }

    [Fact]
    public void A_dispatch_calls_those_subscribed_when_it_began_and_survives_their_failures()
    {
        // A is removed and B added in mid-dispatch, yet A is still called and B is not, and the
        // exception ends as a logged error.
        _bus.AddEventListeners(Id, () =>
        {
            _bus.RemoveEventListeners(Id, A);
            _bus.AddEventListeners(Id, B);
            throw new InvalidOperationException("no");
        });
        _bus.AddEventListeners(Id, A);

        _bus.DispatchEvent(Id);

        Assert.Equal("A", _heard);
        Assert.Equal(["Error while invoking event ChangeCurrency: no"], _app.TakeErrors());
    }

    [Fact]
    public void A_payload_reaches_only_living_handlers_of_exactly_its_type()
    {
        var dead = Scene.Active.Add(new Node()).Attach(new Receiver());
        _bus.AddEventListeners<string>(Id, dead.Hear);
        // Neither A, which takes no payload, nor the object handler is called, though a string is
        // an object.
        _bus.AddEventListeners(Id, A);
        _bus.AddEventListeners<object>(Id, _ => B());
        _bus.AddEventListeners<string>(Id, _ => C());
        dead.Node.Destroy();
        _app.Step();

        _bus.DispatchEvent(Id, "text");

        Assert.Equal(("C", null), (_heard, dead.Heard));
    }

    private void A() => _heard += "A";

    private void B() => _heard += "B";

    private void C() => _heard += "C";

    private sealed class Receiver : Component
    {
        public string? Heard { get; private set; }

        public void Hear(string text) => Heard = text;
    }
}
