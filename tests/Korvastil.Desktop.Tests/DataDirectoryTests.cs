/*
 * Checks the claim on a data directory and the log files written to one, using real files. xUnit
 * makes a new instance for each test, so each works in its own temporary folder, which Dispose
 * deletes, and collects console output in its own writer.
 */
using Korvastil.Desktop.Startup;

namespace Korvastil.Desktop.Tests;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("korvastil-").FullName;
    private readonly StringWriter _console = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Only_one_copy_holds_a_directory_at_a_time()
    {
        // Neither folder exists yet, and the claim must succeed all the same.
        var path = Path.Combine(_folder, "not", "there");
        using (DataDirectory.Claim(path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataDirectory.Claim(path)).Message);

        // Disposing the first claim must free the directory, or this one throws.
        DataDirectory.Claim(path).Dispose();
    }

    [Fact]
    public void A_place_that_takes_no_files_stops_the_start_but_only_warns_a_running_log()
    {
        // A file stands where the directory is wanted.
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        using var log = new LogFiles(blocked, _console);

        log.Write(LogLevel.Info, "one");
        log.Write(LogLevel.Info, "two");

        Assert.Single(_console.ToString().Split('\n'), line => line.Contains("WRN The log can't be written"));
        Assert.Contains("can't be written", Assert.Throws<StartupException>(() => DataDirectory.Claim(blocked)).Message);
    }

    [Fact]
    public void The_log_stays_bounded_across_runs_and_keeps_the_newest_lines()
    {
        for (var run = 0; run < 30; run++)
        {
            using var log = new LogFiles(_folder, _console, maxFileBytes: 500);
            log.Write(LogLevel.Info, $"run {run}");
            // The line break inside the message must not start a bare line in the file: the
            // pattern below wants a time and a level at the start of each.
            log.Write(LogLevel.Error, "failed\r\n   at a place");
        }

        var files = new DirectoryInfo(_folder).GetFiles();
        Assert.Equal(LogFiles.FileCount, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 500));
        var lines = files.SelectMany(file => File.ReadLines(file.FullName));
        Assert.All(lines, line => Assert.Matches(@"^[\d-]+T\S+ (INF|ERR) ", line));
        Assert.Contains("INF run 29", File.ReadAllText(Path.Combine(_folder, "korvastil.log")));
    }
}
