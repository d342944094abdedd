/*
 * Checks how the command line becomes Options, that a refusal names the option at fault, and which
 * window size is chosen when none is given. Parse and Fitting are called directly, so no window is
 * opened.
 */
using Korvastil.Desktop.Startup;
using Korvastil.Desktop.Windowing;

namespace Korvastil.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = Options.Parse("--data-dir saves --size 1024x768 --renderer gpu --seed -7 --clock-shift -90.5".Split(' '));

        Assert.Equal(
            ("saves", new Vector2Int(1024, 768), RendererChoice.Gpu, -7L, TimeSpan.FromSeconds(-90.5)),
            (options.DataDirectory, options.Size!.Value, options.Renderer, options.Seed!.Value, options.ClockShift));
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --help")]
    [InlineData("--size 1600")]
    [InlineData("--size 0x0")]
    [InlineData("--size 900x1600")]
    [InlineData("--size 3000x900")]
    [InlineData("--renderer 1")]
    [InlineData("--seed 1.5")]
    [InlineData("--clock-shift NaN")]
    [InlineData("--clock-shift 1e30")]
    public void A_bad_option_is_refused_by_name(string line)
    {
        // For "--data-dir --help" the message must name the first word: a following option doesn't
        // count as the missing value.
        var arguments = line.Split(' ');

        Assert.Contains(arguments[0], Assert.Throws<UsageException>(() => Options.Parse(arguments)).Message);
    }

    /// <summary>
    /// The expected sizes are 16:9. A room of 1366x720 is limited by its height, 720 * 16 / 9 =
    /// 1280, and one of 1024x720 by its width, 1024 * 9 / 16 = 576. Scale 2 doubles the usual
    /// 1600x900.
    /// </summary>
    [Theory]
    [InlineData(2560, 1400, 1, 1600, 900)]
    [InlineData(3840, 2100, 2, 3200, 1800)]
    [InlineData(1366, 720, 1, 1280, 720)]
    [InlineData(1024, 720, 1, 1024, 576)]
    public void Without_a_size_the_window_is_the_usual_one_or_the_largest_that_fits(
        int roomWidth, int roomHeight, float scale, int width, int height) =>
        Assert.Equal(new Vector2Int(width, height), WindowShape.Fitting(new Vector2(roomWidth, roomHeight), scale));
}
