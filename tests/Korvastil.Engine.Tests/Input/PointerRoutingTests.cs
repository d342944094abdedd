/*
 * Plays mouse, touch and keyboard input through `InputQueue` and checks which handlers hear of it,
 * and in what order. Small recording components append a line to the shared `_events` list for
 * each call they receive. `AssertEvents` compares that list in full and then empties it, so each
 * assertion covers only what happened since the one before. Queued input takes effect when the
 * game steps, which `Press`, `Move` and `Release` do themselves, while direct calls to
 * `InputQueue` need a step after them.
 */
using Korvastil.Engine.Input;

namespace Korvastil.Engine.Tests.Input;

public sealed class PointerRoutingTests : InputTestBase
{
    private readonly List<string> _events = [];

    [Fact]
    public void Events_bubble_to_the_first_running_handler_and_a_click_needs_the_release_on_it()
    {
        // The inner box is what the pointer hits, but its handler is disabled, so the events go on
        // to the parent, which has no graphic of its own to be hit.
        var inner = Box("inner", 0, 0).With(new Presser(_events) { Enabled = false });
        Root.Add(Area("outer", 0, 0).With(new Presser(_events)).Add(inner));

        Click(50, 50);
        AssertEvents("outer down", "outer up", "outer click");

        Press(50, 50);
        // Leaving the node before the release costs it the click, but the up event still goes to
        // the node that was pressed.
        Move(500, 50);
        Release();
        AssertEvents("outer down", "outer up");
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_ends_after_up_and_click()
    {
        Root.Add(Box("item", 0, 0).With(new Presser(_events), new Dragger(_events)));

        Press(50, 50);
        // Nine pixels from the press is not yet a drag; the tenth, at x = 60, begins it.
        Move(59, 50);
        AssertEvents("item down");
        Move(60, 50);
        // Frames without movement add no further drag events.
        Game.Step(3);
        Release();
        // The click still comes, since the same node was pressed and dragged, and `IsDragging` is
        // still set then so that a handler can tell it from a plain click.
        AssertEvents("item begin", "item drag", "item up", "item dragged click", "item end over item");
    }

    [Fact]
    public void A_drag_stays_with_a_reparented_node_and_knows_what_it_is_dropped_on()
    {
        var (item, bin) = (Box("item", 0, 0).With(new Dragger(_events)), Box("bin", 500, 0));
        Root.Add(item, bin);

        Press(50, 50);
        Move(80, 50);
        // Keeping the world pose leaves the item at its old place, so at x = 550 the pointer is
        // over the bin alone while the item goes on receiving the drag.
        item.SetParent(bin, keepWorldPose: true);
        Move(550, 50);
        Release();
        AssertEvents("item begin", "item drag", "item drag", "item end over bin");
    }

    /// <summary>
    /// In the first case the cell's dragger is disabled and the drag goes straight to the parent
    /// list. In the second the cell begins it and hands it on. Either way the cell gets its up
    /// event before the list begins, and no click.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "cell down", "cell up", "list begin", "list drag", "list end over cell" })]
    [InlineData(true, new[] { "cell down", "cell begin", "cell up", "list begin", "list drag", "list end over cell" })]
    public void A_drag_that_goes_to_another_node_ends_the_press_without_a_click(bool handedOn, string[] expected)
    {
        var list = Area("list", 0, 0).With(new Dragger(_events));
        var cell = Box("cell", 0, 0).With(new Presser(_events), new Dragger(_events) { Enabled = handedOn, Heir = list });
        Root.Add(list.Add(cell));

        Press(20, 50);
        Move(80, 50);
        Release();
        AssertEvents(expected);
    }

    [Fact]
    public void Losing_focus_cancels_presses_and_keys()
    {
        Root.Add(Box("item", 0, 0).With(new Presser(_events), new Dragger(_events)));
        InputQueue.PressKey(Key.LeftAlt);
        Press(20, 50);
        Move(80, 50);
        // Drops the down, begin and drag events, so that only what the loss of focus causes is
        // compared.
        _events.Clear();

        Game.App.SetFocus(false);
        Game.Step();
        // A cancelled press is no longer held, yet does not count as released either.
        Assert.False(Mouse.IsHeld || Mouse.WasReleased || Keyboard.IsHeld(Key.LeftAlt));
        // The late release finds no press to end and must add no events.
        Release();
        AssertEvents("item up", "item canceled");
    }

    [Fact]
    public void A_handler_that_throws_or_is_destroyed_does_not_jam_the_pointer()
    {
        // Both components sit on one node, the throwing one first; the second must still get its
        // down event.
        var item = Box("item", 0, 0).With(new Thrower(), new Presser(_events));
        Root.Add(Box("back", 0, 0).With(new Presser(_events)), item);

        Press(50, 50);
        Assert.Single(Game.TakeErrors());
        // The pressed node goes away before the release, which then reaches nobody. The next click
        // works as usual on the box behind.
        item.Destroy();
        Game.Step();
        Release();
        Click(50, 50);
        AssertEvents("item down", "back down", "back up", "back click");
    }

    [Fact]
    public void Polling_sees_every_step_of_a_flick_that_was_queued_within_one_frame()
    {
        InputQueue.PressMouse(new Vector2(10, 10));
        InputQueue.ReleaseMouse(new Vector2(200, 10));
        InputQueue.PressMouse(new Vector2(300, 10));

        (bool Pressed, bool Held, bool Released, float X)[] frames =
            [(true, true, false, 10), (false, true, false, 200), (false, false, true, 200), (true, true, false, 300)];
        foreach (var expected in frames)
        {
            Game.Step();
            Assert.Equal(expected, (Mouse.WasPressed, Mouse.IsHeld, Mouse.WasReleased, Mouse.Position.X));
        }
    }

    [Fact]
    public void Fingers_have_phases_and_presses_of_their_own()
    {
        Root.Add(Box("left", 0, 0).With(new Presser(_events)), Box("right", 200, 0).With(new Presser(_events)));

        // The ids 71 and 72 are those given by the sender; the touches are reported with small
        // finger numbers from 0.
        InputQueue.BeginTouch(71, new Vector2(50, 50));
        InputQueue.BeginTouch(72, new Vector2(250, 50));
        Assert.Equal([(0, TouchPhase.Began), (1, TouchPhase.Began)], StepTouches());
        InputQueue.MoveTouch(72, new Vector2(255, 50));
        Assert.Equal([(0, TouchPhase.Stationary), (1, TouchPhase.Moved)], StepTouches());
        Assert.Equal(new Vector2(5, 0), Touchscreen.GetTouch(1).Delta);
        InputQueue.EndTouch(71, new Vector2(50, 50));
        // A cancelled touch gives its node an up event but no click, unlike the finger that ends
        // normally.
        InputQueue.CancelTouch(72);
        Assert.Equal([(0, TouchPhase.Ended), (1, TouchPhase.Canceled)], StepTouches());
        // Ended and cancelled touches are reported for one frame and then dropped.
        Assert.Empty(StepTouches());
        AssertEvents("left down", "right down", "left up", "left click", "right up");

        InputQueue.BeginTouch(73, new Vector2(52, 50));
        Game.Step();
        // The new touch gets the freed finger number 0, and counts as a second tap because it
        // begins two pixels from where the first one ended.
        Assert.Equal(new Touch(0, new Vector2(52, 50), Vector2.Zero, TouchPhase.Began, TapCount: 2), Touchscreen.GetTouch(0));
    }

    [Fact]
    public void Keys_and_text_reach_the_focused_receiver_until_it_loses_the_focus()
    {
        var field = Box("field", 0, 0).With(new Typist(_events));
        Root.Add(field);
        // Nothing has the focus yet, so this text must not turn up once the field gains it.
        InputQueue.TypeText("lost");
        Click(50, 50);

        InputQueue.TypeText("é");
        InputQueue.PressKey(Key.Backspace);
        Game.Step();
        Assert.True(Keyboard.WasPressed(Key.Backspace));
        // A key pressed again without a release is a repeat: the receiver gets it, but polling
        // does not report a new press.
        InputQueue.PressKey(Key.Backspace);
        Game.Step();
        Assert.False(Keyboard.WasPressed(Key.Backspace));
        Click(500, 500);
        AssertEvents("gained", "é", "Backspace", "Backspace", "lost focus");

        Click(50, 50);
        // Deactivating the focused node takes its focus away, and the text typed after that
        // reaches nobody.
        field.Active = false;
        InputQueue.TypeText("lost");
        Game.Step();
        AssertEvents("gained", "lost focus");
    }

    private (int, TouchPhase)[] StepTouches()
    {
        // Steps first, so the phases returned are those of the new frame.
        Game.Step();
        return [.. Enumerable.Range(0, Touchscreen.TouchCount).Select(Touchscreen.GetTouch).Select(t => (t.FingerId, t.Phase))];
    }

    private void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, _events);
        _events.Clear();
    }

    private sealed class Presser(List<string> events) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => events.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer) => events.Add(Name + (pointer.IsDragging ? " dragged click" : " click"));
    }

    private sealed class Dragger(List<string> events) : Component, IDragHandler
    {
        /// <summary>
        /// When set, receives the drag as soon as this component has seen it begin; when null, the
        /// drag stays here.
        /// </summary>
        public Node? Heir { get; init; }

        public void OnBeginDrag(PointerEvent pointer)
        {
            events.Add($"{Name} begin");
            if (Heir is not null)
                pointer.HandDragTo(Heir);
        }

        public void OnDrag(PointerEvent pointer) => events.Add($"{Name} drag");

        /// <summary>
        /// The node under the pointer is null when a drag ends over nothing, which leaves the name
        /// blank.
        /// </summary>
        public void OnEndDrag(PointerEvent pointer) =>
            events.Add(pointer.IsCanceled ? $"{Name} canceled" : $"{Name} end over {pointer.Hit?.Name}");
    }

    private sealed class Thrower : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException();
    }

    private sealed class Typist(List<string> events) : Component, ITextReceiver
    {
        public void OnFocusGained() => events.Add("gained");

        public void OnFocusLost() => events.Add("lost focus");

        public void OnKey(Key key) => events.Add(key.ToString());

        public void OnText(string text) => events.Add(text);
    }
}
