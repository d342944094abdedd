/*
 * Gives animation tests an engine whose clock moves only when they step it, one node to animate,
 * and checks on position and on the time a task ends.
 */
using Korvastil.Engine.Tests;

namespace Korvastil.Game.Tests.UI;

/// <summary>A bare engine with one node to animate.</summary>
public abstract class AnimationTestBase : IDisposable
{
    private readonly TestApp _app = new();

    /// <summary>
    /// Initializers run in textual order, so the engine exists before this node joins the scene.
    /// </summary>
    protected Node Box { get; } = Scene.Persistent.Add(new Node("Box").Sized(100));

    public void Dispose()
    {
        _app.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(float x, float y, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) <= tolerance, $"Expected <{x}, {y}>, found {actual}.");

    /// <summary>Steps in hundredths of a second, so that round times fall on a frame.</summary>
    protected void Run(double seconds)
    {
        // Rounding keeps the frame count right where the product falls short, as 0.29 * 100 does.
        for (var i = 0; i < Math.Round(seconds * 100); i++)
            _app.App.Step(0.01);
    }

    /// <summary>
    /// Allows two frames either way: for 0.4 s the task must be open after 38 frames and done after
    /// 42.
    /// </summary>
    protected void AssertEndsAfter(double seconds, FrameTask task)
    {
        Run(seconds - 0.02);
        Assert.False(task.IsCompleted, "It ended early.");
        Run(0.04);
        Assert.True(task.IsCompleted, "It has not ended.");
        Assert.Null(task.Exception);
    }

    protected T AddChild<T>(T component) where T : Component
    {
        Box.Add(new Node().With(component));
        return component;
    }
}
