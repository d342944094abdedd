using Korvastil.Desktop.Startup;
using Korvastil.Engine.Assets;

namespace Korvastil.Desktop.Tests;

public sealed class ContentPreflightTests : ILogSink
{
    private readonly List<string> _logged = [];

    [Fact]
    public async Task The_shipped_files_pass()
    {
        await ContentPreflight.Start(ContentFiles.Shipped, this);
        Assert.Empty(_logged);
    }

    // The hints are reached only through the container of configs, which one worker loads whole while the others share the rest.
    [Theory]
    [InlineData("data/Merge/HintsConfig.json")]
    [InlineData("data/Locations/Location_003.json")]
    [InlineData("text/uk/language.json")]
    public async Task A_damaged_file_stops_it_by_name(string file)
    {
        var damaged = ContentFiles.Shipped.With(file, "{");
        var fault = await Assert.ThrowsAsync<ContentException>(() => ContentPreflight.Start(damaged, this));
        Assert.Contains(file, fault.Message);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            _logged.Add(message);
    }
}
