using Korvastil.Tools.Measuring;

namespace Korvastil.Game.Tests.Measuring;

public sealed class MemoryTrendTests
{
    /// <summary>The trend leaves out the first half, which fills the caches, but keeps two values for a run of two changes.</summary>
    [Theory]
    [InlineData(new[] { 5.0, 7.0 }, 2.0)]
    [InlineData(new[] { 100.0, 40.0, 10.0, 12.0, 14.0 }, 2.0)]
    [InlineData(new[] { 100.0, 0.0, 4.0, 3.0 }, -1.0)]
    public void The_trend_is_read_from_the_second_half_and_from_two_values_at_least(double[] values, double slope) =>
        Assert.Equal(slope, MeasureCommand.Trend(values), 6);
}
