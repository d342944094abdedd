/*
 * Passes lines to the log sink of the current app's host, which is looked up on every call rather
 * than kept.
 */
namespace Korvastil.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the host keeps log lines.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// ToString keeps the type, message, stack trace and inner exceptions; Component.Invoke reports
    /// failed callbacks this way.
    /// </summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, string message) => App.Current.Host.Log.Write(level, message);
}
