using System.IO.Enumeration;
using System.Text;

namespace Korvastil.Engine.Storage;

/// <summary>
/// The files of the running game's data directory. Paths are relative to it and use '/'; one that would leave it raises
/// <see cref="ArgumentException"/>. Device failures raise <see cref="IOException"/>.
/// </summary>
public static class DataFiles
{
    private static IFileSystem Files => App.Current.Host.Files;

    public static bool Exists(string path) => Files.Exists(RelativePath.Checked(path));

    public static byte[] ReadBytes(string path) => Files.Read(RelativePath.Checked(path));

    public static string ReadText(string path) => Files.ReadText(RelativePath.Checked(path));

    /// <summary>Replaces the file atomically, through <c>path.tmp</c>, creating its folders.</summary>
    public static void WriteBytes(string path, byte[] bytes) => Files.Replace(RelativePath.Checked(path), bytes);

    /// <summary>As <see cref="WriteBytes"/>, in UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="IFileSystem.Append"/>
    public static void Append(string path, byte[] bytes) => Files.Append(RelativePath.Checked(path), bytes);

    /// <inheritdoc cref="IFileSystem.SizeOf"/>
    public static long SizeOf(string path) => Files.SizeOf(RelativePath.Checked(path));

    /// <summary>Renames atomically, replacing any file at <paramref name="to"/>.</summary>
    public static void Move(string from, string to) => Files.Move(RelativePath.Checked(from), RelativePath.Checked(to));

    /// <summary>Does nothing when there is no such file.</summary>
    public static void Delete(string path) => Files.Delete(RelativePath.Checked(path));

    /// <summary>
    /// The paths of a folder's files ("" is the root) whose names fit a pattern like "*.json", in ordinal order.
    /// </summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var prefix = folder.Length == 0 ? "" : RelativePath.Checked(folder) + "/";
        return
        [
            .. Files.List(folder)
                .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false))
                .Order(StringComparer.Ordinal)
                .Select(name => prefix + name),
        ];
    }
}
