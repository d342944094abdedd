namespace Korvastil.Desktop.Startup;

/// <summary>The folder of the save, the settings and the logs, locked against other copies of the game.</summary>
internal sealed class DataDirectory : IDisposable
{
    // The system releases the lock however the process ends, so the file is simply left in place.
    private readonly FileStream _lock;

    private DataDirectory(string fullPath, FileStream heldLock) => (FullPath, _lock) = (fullPath, heldLock);

    public string FullPath { get; }

    /// <param name="path">Null for the platform's usual place.</param>
    /// <exception cref="StartupException">Another copy holds it, or it can't be written.</exception>
    public static DataDirectory Claim(string? path)
    {
        var fullPath = Path.GetFullPath(path ?? DefaultPath());
        FileStream? heldLock = null;
        try
        {
            Directory.CreateDirectory(fullPath);
            var lockPath = Path.Combine(fullPath, "instance.lock");
            heldLock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file opens even in a folder that takes no new files.
            File.Create(Path.Combine(fullPath, "write.probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataDirectory(fullPath, heldLock);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            heldLock?.Dispose();
            throw new StartupException(failure.HResult == SharingViolation
                ? $"The game is already running on {fullPath}."
                : $"The data directory {fullPath} can't be written: {failure.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    // ERROR_SHARING_VIOLATION, or the platform's EWOULDBLOCK.
    private static int SharingViolation =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private static string DefaultPath()
    {
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root.Length > 0
            ? Path.Combine(root, "Korvastil")
            : throw new StartupException("This account has no folder for application data. Name one with --data-dir.");
    }
}
