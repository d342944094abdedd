/*
 * Checks that preferences outlast the app by starting several apps in turn over the same `_disk`.
 * Leaving a using block without Quit stands for a sudden death, and the next Start shows what had
 * reached the disk. FaultyFileSystem wraps the disk where a test needs slow or failing changes.
 * Saving runs either at once or in the background, and the stored result must be the same.
 */
using Korvastil.Engine.Storage;

namespace Korvastil.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    private readonly MemoryFileSystem _disk = new();

    private TestApp Start(IFileSystem? files = null, bool inBackground = false) =>
        new(host => host with { Files = files ?? _disk, SavePreferencesInBackground = inBackground });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saved_values_survive_a_sudden_death_and_unsaved_ones_only_a_quit(bool inBackground)
    {
        // Only Dispose ends this block, so the value set after Save is lost.
        using (Start(inBackground: inBackground))
        {
            Preferences.SetString("date", "2026-01-02T03:04:05Z");
            Preferences.SetInt("count", -7);
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
            Preferences.Save();
            Preferences.SetInt("unsaved", 1);
        }

        using (var app = Start(inBackground: inBackground))
        {
            Assert.Equal("2026-01-02T03:04:05Z", Preferences.GetString("date"));
            // Asking for a number as a string gives the fallback, not the number as text.
            Assert.Equal((-7, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
            Assert.False(Preferences.HasKey("gone") || Preferences.HasKey("unsaved"));
            Preferences.SetInt("late", 2);
            // Quit stores the late value although Save was not called.
            app.App.Quit();
        }

        using (Start())
            Assert.Equal(2, Preferences.GetInt("late"));
    }

    [Fact]
    public void Saving_never_waits_for_the_disk_and_the_last_save_wins()
    {
        using var diskIsFree = new ManualResetEventSlim();
        // The predicate serves as a gate: it blocks until the event is set and then returns false,
        // so the change goes through. After 20 seconds it returns true and the change fails, so
        // the test cannot hang for good.
        var slow = new FaultyFileSystem(_disk) { FailWhen = (_, _) => !diskIsFree.Wait(TimeSpan.FromSeconds(20)) };
        using (Start(slow, inBackground: true))
        {
            for (var i = 1; i <= 100; i++)
            {
                Preferences.SetInt("count", i);
                Preferences.Save();
            }
            // All hundred saves have returned while the file is still missing, so none of them
            // waited for the disk.
            Assert.False(_disk.Exists(KeyValueStore.FileName));
            diskIsFree.Set();
        }

        using (Start())
            Assert.Equal(100, Preferences.GetInt("count"));
        // A write makes two changes, so this allows one or two writes: one possibly under way with
        // an early value and one for the latest.
        Assert.InRange(slow.Changes, 2, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_is_logged_and_tried_again(bool inBackground)
    {
        var files = new FaultyFileSystem(_disk) { FailWhen = (operation, _) => operation == FileOperation.Move };
        using (var app = Start(files, inBackground))
        {
            Preferences.SetInt("count", 1);
            Preferences.Save();
            // In the background case the error is logged only once the write has run, so it must
            // be awaited before the errors are taken.
            App.State<KeyValueStore>().WaitForWrites();
            Assert.Contains("could not be saved", Assert.Single(app.TakeErrors()));

            files.FailWhen = null;
            // No value has changed since the failure, so the store must remember that it still has
            // something to save.
            Preferences.Save();
        }

        using (Start())
            Assert.Equal(1, Preferences.GetInt("count"));
    }

    /// <summary>
    /// The cases are a cut-off object, a number too large for an int, an empty file, and valid JSON
    /// of the wrong kind. In the last one, setting the file aside fails too.
    /// </summary>
    [Theory]
    [InlineData("""{ "count": 1""", true)]
    [InlineData("""{ "count": 99999999999 }""", true)]
    [InlineData("", true)]
    [InlineData("[]", false)]
    public void A_damaged_file_is_never_overwritten(string text, bool canBeMoved)
    {
        _disk.Write(KeyValueStore.FileName, System.Text.Encoding.UTF8.GetBytes(text));
        using var app = Start(new FaultyFileSystem(_disk)
        {
            FailWhen = (_, path) => !canBeMoved && path == KeyValueStore.DamagedFileName,
        });

        Assert.False(Preferences.HasKey("count"));
        Preferences.SetInt("count", 2);
        Preferences.Save();

        Assert.NotEmpty(app.TakeErrors());
        // The damaged text is found under the other name, or, if it could not be moved, still in
        // its own file despite the Save.
        Assert.Equal(text, _disk.ReadText(canBeMoved ? KeyValueStore.DamagedFileName : KeyValueStore.FileName));
    }
}
