/*
 * Checks how the scene service loads, preloads and switches scenes, and what it does when it is
 * busy or a load fails. The constructor registers three scenes, each with one root node named
 * after it, so that Showing can sum up what is visible in a short string. Operations take several
 * frames, which the tests step through the app.
 */
using Korvastil.Engine.Tests;
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Tests.UI;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly SceneManagerService _scenes = new();

    public SceneLoadingTests()
    {
        foreach (var name in new[] { "a", "b", "c" })
            SceneLoader.Register(name, () => [new Node(name)]);
    }

    /// <summary>
    /// Inactive roots are left out, so a scene that is loaded but hidden does not appear. "ab"
    /// means that the roots of both scenes are active.
    /// </summary>
    private static string Showing => string.Concat(Scene.All.SelectMany(scene => scene.Roots).Where(root => root.Active));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_operation_asked_for_while_busy_is_dropped()
    {
        var (first, second) = (_scenes.LoadAsync("a"), _scenes.LoadAsync("b"));
        // The dropped operation completes at once and without an exception, so a caller can't tell
        // it from a finished load by IsCompleted.
        Assert.Equal((false, true), (first.IsCompleted, second.IsCompleted));
        _app.Step(5);

        Assert.Equal(("a", "a"), (Showing, _scenes.GetActiveScene()));
        Assert.Equal(["SceneManager: operation skipped (busy)"], _app.Warnings);
        Assert.Throws<ArgumentException>(() => _scenes.SetActive("b"));
    }

    [Fact]
    public void A_scene_that_is_unknown_or_fails_to_build_is_reported_and_the_old_one_stays()
    {
        SceneLoader.Register("broken", () => throw new InvalidOperationException("no layout"));
        foreach (var name in new[] { "a", "unknown", "broken" })
            Run(_scenes.LoadAsync(name));

        Assert.Equal("a", Showing);
        Assert.Collection(_app.TakeErrors(), error => Assert.Contains("'unknown'", error), error => Assert.Contains("no layout", error));
    }

    [Fact]
    public void A_preloaded_scene_waits_for_its_load_and_is_then_kept_alive()
    {
        Run(_scenes.LoadAsync("a"));
        Run(_scenes.PreloadSceneAsync("b"));
        // The preloaded scene must stay out of sight until LoadAdditiveAsync asks for it.
        Assert.Equal("a", Showing);

        Run(_scenes.LoadAdditiveAsync("b"));
        Assert.Equal("ab", Showing);
        Run(_scenes.SwitchAdditiveAsync("c"));
        Assert.Equal("ac", Showing);
        Run(_scenes.SwitchAdditiveAsync("b"));
        Assert.Equal("ab", Showing);
    }

    /// <summary>
    /// The operation has already begun when its task is passed in, and it has five frames to
    /// finish. Completion does not mean success: the unknown and the broken scene pass this check
    /// too.
    /// </summary>
    private void Run(FrameTask task)
    {
        _app.Step(5);
        Assert.True(task.IsCompleted);
    }
}
