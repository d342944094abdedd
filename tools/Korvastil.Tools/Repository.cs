namespace Korvastil.Tools;

/// <summary>The working copy that these tools were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The game's hand-written C# files: their text by path from the root.</summary>
    public static IReadOnlyDictionary<string, string> GameSources() =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", "Korvastil.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => !path.Contains("/obj/") && !path.Contains("/bin/"))
            .ToDictionary(path => path, path => File.ReadAllText(Path.Combine(Root, path)));

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools only run inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Korvastil.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
