using Korvastil.Engine.Storage;

namespace Korvastil.Game.Core.Saving;

/// <summary>The file back-end. Its failures are logged, never raised.</summary>
public static class FileInOutController
{
    private const string InitialContent = """{"version":"1"}""";

    /// <summary>The file's text, unpacked if it is packed; null when it can't be read. A missing file is created.</summary>
    public static string? ReadFileAsText(string filePath, bool isZip, HashType hashType)
    {
        try
        {
            if (DataFiles.Exists(filePath))
                return StringZip.GetUnzip(DataFiles.ReadText(filePath), hashType);

            var content = isZip ? StringZip.GetZip(InitialContent, hashType) : InitialContent;
            DataFiles.WriteText(filePath, content);
            Log.Info($"File created: {filePath}\nContent: {content}");
            return InitialContent;
        }
        catch (Exception exception)
        {
            Log.Error($"Error reading file: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that it is always wholly old or wholly new. False when that failed.</summary>
    public static bool SaveFile(string filePath, string content, bool isZip, HashType hashType)
    {
        try
        {
            DataFiles.WriteText(filePath, isZip ? StringZip.GetZip(content, hashType) : content);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Error pushed save to file: {exception.Message}");
            return false;
        }
    }
}
