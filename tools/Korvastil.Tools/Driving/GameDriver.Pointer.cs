using Korvastil.Engine.Controls;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;

namespace Korvastil.Tools.Driving;

// Points are screen pixels from the bottom left.
public sealed partial class GameDriver
{
    private const int ReachPatience = 5 * FramesPerSecond;

    /// <summary>How often the pointer has gone down, over all starts.</summary>
    public int PressCount { get; private set; }

    /// <summary>Clicks the middle of a node, once it can be reached. One that stays hidden, covered or disabled fails.</summary>
    public void Click(Node target) => Click(Reach(target));

    /// <summary>Clicks the label that shows exactly this text and can be reached.</summary>
    public void Click(string text)
    {
        Node? target = null;
        WaitUntil(() => (target = VisibleLabels().LastOrDefault(label => label.PlainText == text && IsReachable(label))) is not null,
            ReachPatience, $"a label \"{text}\" that can be clicked");
        Click(target!);
    }

    /// <summary>Clicks whatever is there.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void DoubleClick(Node target)
    {
        var point = Reach(target);
        Click(point);
        Click(point);
    }

    public void Drag(Node from, Node to) => Drag(Reach(from), to.ScreenRect.Center);

    public void Drag(Node from, Vector2 to) => Drag(Reach(from), to);

    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Press(from);
        MoveTo(to, frames);
        Release(to);
    }

    public void Press(Vector2 point)
    {
        PressCount++;
        InputQueue.PressMouse(point);
        Deliver();
    }

    /// <summary>Moves the mouse there in a straight line.</summary>
    public void MoveTo(Vector2 point, int frames = 15)
    {
        var start = Mouse.Position;
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.MoveMouse(Vector2.Lerp(start, point, (float)i / frames));
            Deliver();
        }
    }

    public void Release(Vector2 point)
    {
        InputQueue.ReleaseMouse(point);
        Deliver();
    }

    /// <param name="notches">Positive turns the wheel up.</param>
    public void Scroll(Vector2 point, float notches)
    {
        InputQueue.MoveMouse(point);
        InputQueue.TurnWheel(new Vector2(0, notches));
        Deliver();
    }

    /// <summary>Turns the wheel over the scroll view around a node until the node's middle is inside the view.</summary>
    public void ScrollTo(Node target)
    {
        var view = target.GetInParents<ScrollView>() ?? throw new JourneyException($"{target} is in no scroll view.");
        for (var turns = 0; !view.Viewport.ScreenRect.Inflate(-20).Contains(target.ScreenRect.Center); turns++)
        {
            if (turns == 200)
                throw new JourneyException($"{target} can't be scrolled into view.");
            var offset = target.ScreenRect.Center - view.Viewport.ScreenRect.Center;
            Scroll(view.Viewport.ScreenRect.Center, MathF.Sign(view.Direction == Engine.Layout.Axis.Vertical ? offset.Y : -offset.X));
        }
    }

    public void Type(string text)
    {
        InputQueue.TypeText(text);
        Deliver();
    }

    public void Tap(Key key)
    {
        InputQueue.PressKey(key);
        InputQueue.ReleaseKey(key);
        Deliver();
    }

    /// <summary>Whether a click on the middle of the node would reach it, and find any control around it alive.</summary>
    public bool IsReachable(Node target) => Obstacle(target) is null;

    /// <summary>Waits until the node can be clicked and has come to rest, and returns the point to aim at.</summary>
    public Vector2 Reach(Node target)
    {
        for (var waited = 0; ; waited++)
        {
            var before = AimAt(target);
            Step();
            var obstacle = Obstacle(target);
            if (obstacle is null && (Vector2.Distance(before, AimAt(target)) < 1 || waited >= ReachPatience))
                return AimAt(target);
            if (waited >= ReachPatience)
                throw new JourneyException($"{target} can't be clicked: {obstacle}.");
        }
    }

    private static Vector2 AimAt(Node target) => target.Get<Collider>() is { } collider && target.ViewCamera is { } camera
        ? camera.WorldToScreen(collider.Bounds.Center)
        : target.ScreenRect.Center;

    private static string? Obstacle(Node target)
    {
        if (!target.IsActive)
            return "it is not active";
        var point = AimAt(target);
        if (!Rect.FromCorners(Vector2.Zero, Screen.Size).Contains(point))
            return "it is off screen";
        var control = target.GetInParents<Control>();
        if (control is { IsInteractable: false, CatchesInput: true })
            return "it is disabled";

        var hit = HitTest.Top(point);
        if (hit is null)
            return "nothing there takes a click";
        var isReached = hit.IsWithin(target) || (control is null ? target.IsWithin(hit) : hit.IsWithin(control));
        return isReached ? null : $"{hit} is in the way";
    }

    private void Deliver() => WaitUntil(() => !IsRunning || InputQueue.IsEmpty);
}
