/*
 * Checks reading, writing, listing and path rules of DataFiles, and that a write cut short leaves
 * the old file whole. DataFiles is static and works on the file system of the running app, so each
 * test creates a TestApp before its first call and passes in the disk, memory or faulty file
 * system through the host. The temporary directory belongs to one test instance and is deleted
 * with its contents in Dispose.
 */
using Korvastil.Engine.Storage;

namespace Korvastil.Engine.Tests.Storage;

public sealed class DataFilesTests : IDisposable
{
    private readonly DirectoryInfo _directory = Directory.CreateTempSubdirectory("korvastil-");

    public void Dispose() => _directory.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Files_are_written_listed_moved_and_deleted(bool onDisk)
    {
        IFileSystem files = onDisk ? new DiskFileSystem(_directory.FullName) : new MemoryFileSystem();
        using var app = new TestApp(host => host with { Files = files });

        // Listing a directory that does not exist gives an empty result, not an exception.
        Assert.Empty(DataFiles.List("Slots"));
        foreach (var path in new[] { "Slots/b.json", "Slots/a.json", "Slots/a.png", "Slots/Old/c.json", "data" })
            DataFiles.WriteText(path, "a longer first text");
        // A short text over a longer one shows that nothing of the old content stays behind.
        DataFiles.WriteText("Slots/a.json", "ї");

        // The result is sorted by name although b was written first, and it leaves out the Old
        // subdirectory.
        Assert.Equal(["Slots/a.json", "Slots/b.json"], DataFiles.List("Slots", "*.json"));
        Assert.Equal(["data"], DataFiles.List(""));
        // The letter's two UTF-8 bytes are the whole file, so no byte order mark is written.
        Assert.Equal([0xD1, 0x97], DataFiles.ReadBytes("Slots/a.json"));

        // The target exists already, and moving replaces it.
        DataFiles.Move("Slots/a.json", "Slots/b.json");
        DataFiles.Delete("Slots/a.png");
        DataFiles.Delete("Nowhere/a.png");

        Assert.Equal(["Slots/b.json"], DataFiles.List("Slots"));
        Assert.Equal("ї", DataFiles.ReadText("Slots/b.json"));
        Assert.ThrowsAny<IOException>(() => DataFiles.ReadText("Slots/a.json"));
        Assert.ThrowsAny<IOException>(() => DataFiles.ReadText("Slots"));
    }

    [Theory]
    [InlineData("../data")]
    [InlineData("Slots/../../data")]
    [InlineData("Slots/.. /data")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\data")]
    [InlineData("C:data")]
    [InlineData("data\0")]
    [InlineData("")]
    public void A_path_cannot_leave_the_directory(string path)
    {
        using var app = new TestApp();
        // The source of the move exists, so only the target path can make the move fail.
        DataFiles.WriteText("data", "");

        Assert.Throws<ArgumentException>(() => DataFiles.WriteText(path, ""));
        Assert.Throws<ArgumentException>(() => DataFiles.ReadText(path));
        Assert.Throws<ArgumentException>(() => DataFiles.Move("data", path));
        Assert.Throws<ArgumentException>(() => DataFiles.Delete(path));
    }

    /// <summary>
    /// A write makes two changes to the disk. Dying at change 0 or 1 leaves the old text, and 2
    /// lies past both, so the new text arrives.
    /// </summary>
    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "old")]
    [InlineData(2, "new")]
    public void A_power_cut_leaves_a_whole_file(int dieAt, string expected)
    {
        var disk = new DiskFileSystem(_directory.FullName);
        // Written past the faulty wrapper, so this does not count as a change.
        disk.Write("data", [.. "old"u8]);
        using var app = new TestApp(host => host with { Files = new FaultyFileSystem(disk) { DieAtChange = dieAt } });

        var failure = Record.Exception(() => DataFiles.WriteText("data", "new"));

        // The recorded exception is null when the write succeeds, which makes the type test false
        // for "new".
        Assert.Equal(expected == "old", failure is IOException);
        Assert.Equal(expected, disk.ReadText("data"));
    }
}
