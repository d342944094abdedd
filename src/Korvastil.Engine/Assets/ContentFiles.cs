using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Assets;

/// <summary>
/// The read-only files of a content directory, by paths such as "data/SaveSettings.json", which are case-sensitive on every
/// platform. It is immutable and safe to share: <see cref="With(string, string)"/> and its kin give a changed copy in memory.
/// </summary>
public sealed class ContentFiles
{
    private static readonly ConcurrentDictionary<string, ContentFiles> Opened = new();

    private readonly ImmutableSortedDictionary<string, ContentFile> _files;

    private ContentFiles(ImmutableSortedDictionary<string, ContentFile> files) => _files = files;

    public static ContentFiles Empty { get; } =
        new(ImmutableSortedDictionary.Create<string, ContentFile>(StringComparer.Ordinal));

    /// <summary>The "content" directory beside the program, or beside the nearest folder above it that has one.</summary>
    /// <exception cref="ContentException">There is none.</exception>
    public static string ShippedDirectory
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                var content = Path.Combine(folder.FullName, "content");
                if (Directory.Exists(content))
                    return content;
            }
            throw new ContentException(new ContentFault("content", "", $"Not found in or above {AppContext.BaseDirectory}."));
        }
    }

    public static ContentFiles Shipped => Open(ShippedDirectory);

    /// <summary>A directory is listed once in a process, and each of its JSON files is parsed once.</summary>
    public static ContentFiles Open(string directory) => Opened.GetOrAdd(Path.GetFullPath(directory), Scan);

    public bool Exists(string path) => _files.ContainsKey(path);

    /// <summary>The paths of the files in a folder that end in <paramref name="extension"/>, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string extension = "", bool withSubfolders = false)
    {
        var prefix = folder + "/";
        return
        [
            .. _files.Keys.Where(path =>
                path.StartsWith(prefix, StringComparison.Ordinal)
                && path.EndsWith(extension, StringComparison.Ordinal)
                && (withSubfolders || path.IndexOf('/', prefix.Length) < 0)),
        ];
    }

    /// <exception cref="ContentException">The file is missing or unreadable.</exception>
    public byte[] ReadBytes(string path) => Find(path).ReadBytes();

    /// <inheritdoc cref="ReadBytes"/>
    public string ReadText(string path) => Find(path).ReadText();

    /// <summary>The parsed file. Every game in the process shares the tree, so never change it.</summary>
    /// <exception cref="ContentException">The file is missing, unreadable, not JSON, or gives a member twice.</exception>
    public JToken ReadJson(string path) => Find(path).Json;

    /// <summary>These files with one added or replaced.</summary>
    public ContentFiles With(string path, byte[] bytes) => new(_files.SetItem(path, new ContentFile(path, () => [.. bytes])));

    /// <inheritdoc cref="With(string, byte[])"/>
    public ContentFiles With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    /// <summary>These files with one JSON file edited.</summary>
    public ContentFiles Patch(string path, Action<JToken> edit)
    {
        var json = ReadJson(path).DeepClone();
        edit(json);
        return With(path, json.ToString());
    }

    public ContentFiles Without(string path) => new(_files.Remove(path));

    internal ContentFile Find(string path) =>
        _files.GetValueOrDefault(path) ?? throw new ContentException(new ContentFault(path, "", "There is no such file."));

    private static ContentFiles Scan(string directory)
    {
        if (!Directory.Exists(directory))
            throw new ContentException(new ContentFault(directory, "", "There is no such directory."));

        var files = Empty._files.ToBuilder();
        foreach (var file in Directory.EnumerateFiles(directory, "*", new EnumerationOptions { RecurseSubdirectories = true }))
        {
            var path = Path.GetRelativePath(directory, file).Replace(Path.DirectorySeparatorChar, '/');
            files[path] = new ContentFile(path, () => File.ReadAllBytes(file));
        }
        return new ContentFiles(files.ToImmutable());
    }
}
