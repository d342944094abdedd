namespace Korvastil.Engine.Storage;

public enum FileOperation
{
    Read,
    Write,
    Move,
    Delete,
    List,
}

/// <summary>Makes chosen operations of another file system fail, to rehearse a full disk or a power cut.</summary>
public sealed class FaultyFileSystem(IFileSystem inner) : IFileSystem
{
    private int _changes;

    /// <summary>Picks the operations that fail, by kind and path (for a move, the destination).</summary>
    public Func<FileOperation, string, bool>? FailWhen { get; set; }

    /// <summary>
    /// The power goes during this write, move or delete, counted from 0 like <see cref="Changes"/>:
    /// a write leaves half its bytes, and nothing changes afterwards.
    /// </summary>
    public int? DieAtChange { get; set; }

    /// <summary>How many writes, moves and deletes have been tried.</summary>
    public int Changes => _changes;

    public bool IsDead => _changes > DieAtChange;

    public bool Exists(string path) => inner.Exists(path);

    public byte[] Read(string path)
    {
        Admit(FileOperation.Read, path);
        return inner.Read(path);
    }

    public void Write(string path, byte[] bytes)
    {
        if (_changes == DieAtChange)
            inner.Write(path, bytes[..(bytes.Length / 2)]);

        AdmitChange(FileOperation.Write, path);
        inner.Write(path, bytes);
    }

    public void Append(string path, byte[] bytes)
    {
        Admit(FileOperation.Write, path);
        inner.Append(path, bytes);
    }

    public long SizeOf(string path) => inner.SizeOf(path);

    public void Move(string from, string to)
    {
        AdmitChange(FileOperation.Move, to);
        inner.Move(from, to);
    }

    public void Delete(string path)
    {
        AdmitChange(FileOperation.Delete, path);
        inner.Delete(path);
    }

    public IReadOnlyList<string> List(string folder)
    {
        Admit(FileOperation.List, folder);
        return inner.List(folder);
    }

    private void AdmitChange(FileOperation operation, string path)
    {
        Interlocked.Increment(ref _changes);
        Admit(operation, path);
    }

    private void Admit(FileOperation operation, string path)
    {
        if (IsDead || FailWhen?.Invoke(operation, path) == true)
            throw new IOException($"{operation} of '{path}' was made to fail.");
    }
}
