namespace Korvastil.Engine.Assets;

/// <summary>
/// Loads the running game's data: the path "Windows/WindowsConfig" is the file content/data/Windows/WindowsConfig.json.
/// Only a path that starts with "animations/" lies directly under content.
/// A load that meets faults raises one <see cref="ContentException"/> with all of them.
/// </summary>
/// <remarks>
/// Members are named as their properties are. Values are written as follows.
/// <list type="bullet">
/// <item>An <see cref="Asset"/>: its path, or an object inline.</item>
/// <item>A list or set: an array. In a list of assets "Items/*" stands for a folder, and "Items/**" for a folder with its
/// subfolders, in ordinal order; alone, it needs no brackets.</item>
/// <item>A dictionary: an object.</item>
/// <item>A sprite: its art id. An audio clip: its path under content/audio, without ".wav".</item>
/// <item>A <see cref="Template"/>: its name in <see cref="Templates"/>.</item>
/// <item>An enumeration: a name, or for flags several with commas. A colour: "#RRGGBB" or "#RRGGBBAA".</item>
/// <item>An <see cref="IParsable{TSelf}"/>: its text.</item>
/// <item>A type that is built from one list, such as a curve from its keys: that list.</item>
/// <item>Any other class or struct: an object, with a "type" where <see cref="ContentTypeAttribute"/> offers a choice; or an
/// array of its constructor's arguments, as [x, y] for a vector and [x, y, width, height] for a rectangle.</item>
/// </list>
/// </remarks>
public static class Assets
{
    /// <summary>The layouts that content may name. The game fills it before it loads anything.</summary>
    public static TemplateTable Templates => Library.Templates;

    private static AssetLibrary Library => App.State<AssetLibrary>();

    public static T Load<T>(string path) where T : Asset => (T)Library.Load(path, typeof(T));

    /// <summary>As <see cref="Load{T}"/>, but null when there is no such file.</summary>
    public static T? Find<T>(string path) where T : Asset => Library.Exists(path) ? Load<T>(path) : null;

    /// <summary>Loads the assets of <see cref="List"/>.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string pattern) where T : Asset =>
        [.. Library.LoadAll(pattern, typeof(T)).Cast<T>()];

    /// <summary>The paths that "Items/*" (a folder) or "Items/**" (with subfolders) stands for, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string pattern) => Library.List(pattern);

    /// <summary>The text of a data file that its owner parses itself; null when there is no such file.</summary>
    public static string? FindText(string path) =>
        Library.Exists(path) ? App.Current.Host.Content.ReadText(AssetLibrary.FileOf(path)) : null;
}
