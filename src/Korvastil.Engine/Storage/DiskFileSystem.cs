/*
 * Carries out the file primitives on a real directory, whose full path is fixed at construction.
 * Resolve checks a path and joins it to that root, and operations that may create a file go
 * through WithFolder, which makes the parent folders first. Guard turns a denied access into the
 * IOException that callers of the interface expect.
 */
namespace Korvastil.Engine.Storage;

public sealed class DiskFileSystem(string directory) : IFileSystem
{
    private readonly string _root = Path.GetFullPath(directory);

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[] Read(string path) => Guard(() => File.ReadAllBytes(Resolve(path)));

    public void Write(string path, byte[] bytes) => Guard(() =>
    {
        // Write-through, because Flush(true) stays silent when the device refuses the data.
        using var stream = new FileStream(
            WithFolder(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.WriteThrough);
        stream.Write(bytes);
    });

    public void Append(string path, byte[] bytes) => Guard(() => File.AppendAllBytes(WithFolder(path), bytes));

    public long SizeOf(string path) => Guard(() => new FileInfo(Resolve(path)) is { Exists: true } file ? file.Length : 0);

    public void Move(string from, string to) => Guard(() => File.Move(Resolve(from), WithFolder(to), overwrite: true));

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; the check
        // covers both.
        if (Exists(path))
            Guard(() => File.Delete(Resolve(path)));
    }

    public IReadOnlyList<string> List(string folder) => Guard<IReadOnlyList<string>>(() =>
    {
        // RelativePath.Checked refuses an empty path, so the root has to bypass Resolve.
        var info = new DirectoryInfo(folder.Length == 0 ? _root : Resolve(folder));
        return info.Exists ? [.. info.EnumerateFiles().Select(file => file.Name)] : [];
    });

    private string Resolve(string path) => Path.Combine(_root, RelativePath.Checked(path));

    private string WithFolder(string path)
    {
        var file = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file) ?? _root);
        return file;
    }

    /// <summary>
    /// Returns a dummy value so that both forms share the one catch below.
    /// </summary>
    private static void Guard(Action operation) => Guard(() =>
    {
        operation();
        return true;
    });

    private static T Guard<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
