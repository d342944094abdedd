using System.Reflection;

namespace Korvastil.Engine.Assets;

/// <summary>The assets that one game has loaded. Game code goes through <see cref="Assets"/>; tools look in here.</summary>
public sealed class AssetLibrary
{
    private const string Folder = "data/";
    private const string AnimationsFolder = "animations/";
    private const string Extension = ".json";

    private static readonly PropertyInfo NameProperty = typeof(Asset).GetProperty(nameof(Asset.Name))!;

    private readonly Dictionary<string, Asset> _assets = [];
    private readonly HashSet<string> _visitedFiles = [];
    private readonly HashSet<string> _beingRead = [];
    private Batch? _batch;

    public TemplateTable Templates { get; } = new();

    /// <summary>Every file that a load has reached, whether or not it was sound.</summary>
    public IReadOnlySet<string> VisitedFiles => _visitedFiles;

    /// <summary>Hears each string, template and object as it is read, even in a load that then fails.</summary>
    public Action<ContentValue>? Observer { get; set; }

    internal ContentFiles Content { get; } = App.Current.Host.Content;

    public static string FileOf(string path) => RootOf(path) + path + Extension;

    public static bool IsPattern(string path) => path.EndsWith("/*", StringComparison.Ordinal) || IsDeepPattern(path);

    public bool Exists(string path) => Content.Exists(FileOf(path));

    /// <inheritdoc cref="Assets.List"/>
    public IReadOnlyList<string> List(string pattern)
    {
        if (!IsPattern(pattern))
            throw new ArgumentException($"\"{pattern}\" ends in neither /* nor /**.", nameof(pattern));
        var files = Content.List(RootOf(pattern) + pattern[..pattern.LastIndexOf('/')], Extension, IsDeepPattern(pattern));
        return [.. files.Select(file => file[RootOf(pattern).Length..^Extension.Length])];
    }

    /// <summary>Each path that a <see cref="RootAssetAttribute"/> in the assembly stands for, with the class that it marks.</summary>
    public IEnumerable<(Type Type, string Path)> RootsOf(Assembly assembly) =>
        from type in assembly.GetTypes()
        from root in type.GetCustomAttributes<RootAssetAttribute>()
        from path in IsPattern(root.Path) ? List(root.Path) : [root.Path]
        select (type, path);

    /// <exception cref="ContentException">The asset, or one that it refers to, has faults.</exception>
    public Asset Load(string path, Type type) =>
        _assets.GetValueOrDefault(path) is { } loaded && type.IsInstanceOfType(loaded) ? loaded : Load([path], type)[0];

    /// <inheritdoc cref="Load(string, Type)"/>
    public IReadOnlyList<Asset> LoadAll(string pattern, Type type) => Load(List(pattern), type);

    /// <summary>
    /// The asset at a path, which may still be filling if the reference is part of a cycle; null after a fault.
    /// </summary>
    internal Asset? Resolve(string path, Type type, ContentPlace? referrer)
    {
        var file = FileOf(path);
        var asset = _assets.GetValueOrDefault(path);
        if (asset is null && !Content.Exists(file))
            Complain($"There is no asset \"{path}\".");
        else if (asset is null && _beingRead.Contains(path))
            Complain($"\"{path}\" is needed to construct itself: a cycle must pass through a settable property.");
        else if (asset is null)
            return ReadFile(path, type);
        else if (!type.IsInstanceOfType(asset))
            Complain($"\"{path}\" is of type {asset.GetType().Name}, not {type.Name}.");
        else
            return asset;
        return null;

        void Complain(string message) => Report(referrer?.Fault(message) ?? new ContentFault(file, "", message));
    }

    internal void Report(ContentFault fault) => _batch?.Faults.Add(fault);

    internal void OnFilled(Asset asset, ContentPlace place) => _batch?.Filled.Add((asset, place));

    private static string RootOf(string path) => path.StartsWith(AnimationsFolder, StringComparison.Ordinal) ? "" : Folder;

    private static bool IsDeepPattern(string path) => path.EndsWith("/**", StringComparison.Ordinal);

    private Asset[] Load(IReadOnlyList<string> paths, Type type)
    {
        // A constructor or a hook may load assets of its own.
        var outer = _batch;
        var batch = _batch = new Batch();
        var isSound = false;
        try
        {
            Asset[] assets = [.. paths.Select(path => Resolve(path, type, referrer: null)).OfType<Asset>()];
            if (batch.Faults.Count == 0)
                RunHooks(batch);
            isSound = batch.Faults.Count == 0;
            return isSound ? assets : throw new ContentException([.. batch.Faults.Distinct()]);
        }
        finally
        {
            _batch = outer;
            if (!isSound)
                batch.Paths.ForEach(path => _assets.Remove(path));
        }
    }

    private Asset? ReadFile(string path, Type type)
    {
        var file = FileOf(path);
        _visitedFiles.Add(file);
        _beingRead.Add(path);
        try
        {
            var place = new ContentPlace(file, Content.ReadJson(file));
            return (Asset?)new ContentReader(this).ReadObject(place, type, created =>
            {
                NameProperty.SetValue(created, path[(path.LastIndexOf('/') + 1)..]);
                _assets[path] = (Asset)created;
                _batch?.Paths.Add(path);
            });
        }
        catch (ContentException failure)
        {
            _batch?.Faults.AddRange(failure.Faults);
            return null;
        }
        finally
        {
            _beingRead.Remove(path);
        }
    }

    private static void RunHooks(Batch batch)
    {
        foreach (var (asset, place) in batch.Filled)
        {
            try
            {
                asset.OnLoaded();
            }
            catch (ContentException failure)
            {
                batch.Faults.AddRange(failure.Faults);
            }
            catch (Exception failure)
            {
                batch.Faults.Add(place.Fault(failure.Message));
            }
        }
    }

    /// <summary>What one call has loaded so far. It is kept or dropped as a whole, so nobody is handed half an asset.</summary>
    private sealed class Batch
    {
        public List<string> Paths { get; } = [];

        public List<(Asset Asset, ContentPlace Place)> Filled { get; } = [];

        public List<ContentFault> Faults { get; } = [];
    }
}
