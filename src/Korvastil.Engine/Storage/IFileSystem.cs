namespace Korvastil.Engine.Storage;

/// <summary>
/// The primitive operations on the data directory. Paths are relative to it, use '/', and have passed
/// <see cref="RelativePath.Checked"/>. Failures are raised as <see cref="IOException"/>. Calls may come from any thread.
/// </summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates the file and its folders; the bytes are on the device when this returns. Not atomic.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Adds to the end of a file, creating it and its folders. It doesn't wait for the device: for logs.</summary>
    void Append(string path, byte[] bytes);

    /// <summary>In bytes; 0 when there is no such file.</summary>
    long SizeOf(string path);

    /// <summary>Renames in one atomic step, replacing any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>The names of the files directly in a folder ("" is the root); none when the folder is missing.</summary>
    IReadOnlyList<string> List(string folder);
}
