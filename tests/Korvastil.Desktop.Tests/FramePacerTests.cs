/*
 * Drives FramePacer with a clock that moves only when the sleep callback or a test moves it, so
 * the seconds returned by WaitForFrame can be checked without real waiting.
 */
namespace Korvastil.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly Stopwatch _clock = new();

    [Fact]
    public void Oversleeping_does_not_lower_the_rate()
    {
        // Left uncorrected, 600 sleeps of 2 ms too much would add 1.2 s to the expected 10 s.
        var pacer = new FramePacer(_clock, span => _clock.Elapsed += span + TimeSpan.FromMilliseconds(2));

        var seconds = Enumerable.Range(0, 600).Sum(_ => pacer.WaitForFrame(60));

        Assert.Equal(10, seconds, 0.01);
    }

    [Fact]
    public void A_stall_is_reported_in_full_and_followed_by_ordinary_frames()
    {
        var pacer = new FramePacer(_clock, span => _clock.Elapsed += span);
        _clock.Elapsed += TimeSpan.FromSeconds(5);

        Assert.Equal(5, pacer.WaitForFrame(60), 0.001);
        // The lost time isn't made up with shorter frames.
        Assert.Equal(1 / 60.0, pacer.WaitForFrame(60), 0.001);
    }

    private sealed class Stopwatch : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
