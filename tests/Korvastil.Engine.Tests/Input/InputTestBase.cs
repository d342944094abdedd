using Korvastil.Engine.Drawing;
using Korvastil.Engine.Input;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Tests.Input;

/// <summary>An app with one overlay canvas, whose units are screen pixels, and a mouse to play with.</summary>
public abstract class InputTestBase : IDisposable
{
    protected InputTestBase() => Root = Scene.Persistent.Add(new Node("Canvas").With(new Canvas()));

    protected TestApp Game { get; } = new();

    protected Node Root { get; }

    public void Dispose() => Game.Dispose();

    /// <summary>A node placed from its parent's bottom left corner.</summary>
    protected static Node Area(string name, float x, float y, float width = 100, float height = 100) =>
        new Node(name).Sized(width, height).Pinned(Anchor.BottomLeft, x, y);

    /// <summary>An area with a fully transparent graphic that catches pointers.</summary>
    protected static Node Box(string name, float x, float y, float width = 100, float height = 100) =>
        Area(name, x, y, width, height).With(new Blank { CatchesInput = true, Alpha = 0 });

    protected void Press(float x, float y)
    {
        InputQueue.PressMouse(new Vector2(x, y));
        Game.Step();
    }

    protected void Move(float x, float y)
    {
        InputQueue.MoveMouse(new Vector2(x, y));
        Game.Step();
    }

    protected void Release()
    {
        InputQueue.ReleaseMouse(Mouse.Position);
        Game.Step();
    }

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected sealed class Blank : Graphic
    {
        protected internal override void Draw(DrawList list) { }
    }
}
