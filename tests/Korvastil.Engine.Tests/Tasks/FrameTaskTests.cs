/*
 * Checks when frame tasks finish and what becomes of their failures. Tasks move on either when a
 * source is completed or when `_app.Step` runs frames of 1/60 second. Disposing the app fails a
 * test with an untaken error, so a test that takes none also proves that nothing was logged.
 */
namespace Korvastil.Engine.Tests.Tasks;

public sealed class FrameTaskTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_ending_resumes_every_awaiter_before_it_returns()
    {
        var source = new FrameTaskSource<int>();
        var (first, second) = (Add(1), Add(2));
        var both = FrameTask.WhenAll(first, second);
        Assert.False(both.IsCompleted);

        // No frame is stepped here: both awaiters and WhenAll must have finished by the time this
        // call returns.
        source.TrySetResult(10);

        Assert.Equal((11, 12, true), (first.Result, second.Result, both.IsCompleted));
        async FrameTask<int> Add(int more) => await source.Task + more;
    }

    [Fact]
    public void Only_a_failure_that_nobody_awaited_is_logged()
    {
        Fail("forgotten").Forget();
        Catch().Forget();
        _app.Step(2);

        // Two tasks throw, but the second failure is caught by its awaiter, so a single error
        // remains.
        Assert.Contains("forgotten", Assert.Single(_app.TakeErrors()));

        static async FrameTask Fail(string message)
        {
            await Wait.NextFrame();
            throw new InvalidOperationException(message);
        }

        static async FrameTask Catch()
        {
            try
            {
                await Fail("caught");
            }
            catch (InvalidOperationException)
            {
            }
        }
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_real_ones_do_not()
    {
        Time.Scale = 0.5f;
        var (scaled, real) = (Wait.Seconds(1).AsTask(), Wait.RealSeconds(1).AsTask());

        // 59 frames fall just short of one second. The 60th ends the real wait, while at half
        // speed the scaled one has reached 0.5 and needs 60 more.
        _app.Step(59);
        Assert.False(real.IsCompleted);
        _app.Step();
        Assert.Equal((true, false), (real.IsCompleted, scaled.IsCompleted));
        _app.Step(60);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void What_an_owner_waits_for_ends_silently_with_it()
    {
        var owner = Scene.Active.Add(new Node()).Attach(new Owner());
        var called = false;
        owner.CallAfter(0.1f, () => called = true);
        var waiting = Wait.Until(() => false, owner.Lifetime).AsTask();

        owner.Node.Destroy();
        // Twenty frames pass the 0.1 second delay, which takes about six, so the call was dropped
        // and not merely late.
        _app.Step(20);

        Assert.False(called);
        Assert.IsType<OperationCanceledException>(waiting.Exception);
    }

    private sealed class Owner : Component;
}
