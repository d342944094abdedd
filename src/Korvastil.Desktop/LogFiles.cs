using System.Globalization;
using System.Text;

namespace Korvastil.Desktop;

/// <summary>
/// The log on disk: korvastil.log, which moves on to korvastil.1.log and so forth when it is full. A full disk must not end
/// the game, so a failure to write is only mentioned on <paramref name="console"/>, once.
/// </summary>
internal sealed class LogFiles(string folder, TextWriter console, int maxFileBytes = 1 << 20) : ILogSink, IDisposable
{
    public const int FileCount = 4;

    private const int MaxMessageLength = 16_000;

    private readonly Lock _gate = new();
    private FileStream? _file;
    private bool _isFailing;

    public string CurrentPath => PathOf(0);

    public void Write(LogLevel level, string message)
    {
        var lines = Format(level, message);
        lock (_gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(lines));
                _isFailing = false;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (!_isFailing)
                    console.Write(Format(LogLevel.Warning, $"The log can't be written: {failure.Message}"));
                _isFailing = true;
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private static string Format(LogLevel level, string message)
    {
        var time = DateTimeOffset.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture);
        var prefix = $"{time} {level switch { LogLevel.Info => "INF", LogLevel.Warning => "WRN", _ => "ERR" }} ";
        var text = message.Length > MaxMessageLength ? message[..MaxMessageLength] + "…" : message;
        return $"{prefix}{text.TrimEnd().ReplaceLineEndings("\n" + prefix)}\n";
    }

    private void Append(byte[] bytes)
    {
        _file ??= Open();
        if (_file.Position > 0 && _file.Position + bytes.Length > maxFileBytes)
        {
            _file.Dispose();
            _file = null;
            ShiftFiles();
            _file = Open();
        }
        _file.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are there to read.
    private FileStream Open()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(CurrentPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void ShiftFiles()
    {
        for (var age = FileCount - 2; age >= 0; age--)
        {
            if (File.Exists(PathOf(age)))
                File.Move(PathOf(age), PathOf(age + 1), overwrite: true);
        }
    }

    private string PathOf(int age) => Path.Combine(folder, age == 0 ? "korvastil.log" : $"korvastil.{age}.log");
}
