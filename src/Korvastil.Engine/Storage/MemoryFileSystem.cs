using System.Collections.Concurrent;

namespace Korvastil.Engine.Storage;

/// <summary>A data directory that lasts as long as this object; hand it to a second game to restart on the same files.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();

    /// <summary>A new directory that holds the same files, to start several games from one.</summary>
    public MemoryFileSystem Copy()
    {
        var copy = new MemoryFileSystem();
        foreach (var (path, bytes) in _files)
            copy._files[path] = bytes;
        return copy;
    }

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] Read(string path) => _files.TryGetValue(path, out var bytes) ? [.. bytes] : throw Missing(path);

    public void Write(string path, byte[] bytes) => _files[path] = [.. bytes];

    public void Append(string path, byte[] bytes) => _files[path] = [.. _files.GetValueOrDefault(path, []), .. bytes];

    public long SizeOf(string path) => _files.GetValueOrDefault(path, []).Length;

    public void Move(string from, string to) => _files[to] = _files.TryRemove(from, out var bytes) ? bytes : throw Missing(from);

    public void Delete(string path) => _files.TryRemove(path, out _);

    public IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.Length == 0 ? "" : folder + "/";
        return
        [
            .. _files.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Select(path => path[prefix.Length..])
                .Where(name => !name.Contains('/')),
        ];
    }

    private static FileNotFoundException Missing(string path) => new($"Could not find file '{path}'.", path);
}
