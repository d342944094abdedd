namespace Korvastil.Engine.Storage;

/// <summary>Keeps paths inside the directory they are relative to.</summary>
public static class RelativePath
{
    private const string Forbidden = "/\\:*?\"<>|";

    /// <exception cref="ArgumentException">The path is rooted, climbs, or holds a character some platform forbids.</exception>
    public static string Checked(string path) => path.Split('/').All(IsName)
        ? path
        : throw new ArgumentException($"\"{path}\" is not a path inside the data directory.", nameof(path));

    /// <summary>Whether a file name may hold the character on every platform.</summary>
    public static bool IsAllowedInName(char character) => !char.IsControl(character) && !Forbidden.Contains(character);

    private static bool IsName(string name) => name.Trim('.', ' ').Length > 0 && name.All(IsAllowedInName);
}
