using System.Text;

namespace Korvastil.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>Reads UTF-8 text, without the byte-order mark that an editor may have added.</summary>
    public static string ReadText(this IFileSystem files, string path) =>
        Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

    /// <summary>Writes through <c>path.tmp</c>, so that the file is at every moment wholly old or wholly new.</summary>
    public static void Replace(this IFileSystem files, string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }
}
