namespace Korvastil.Desktop.Startup;

/// <summary>The game can't start, for a reason that the message explains to the player.</summary>
internal class StartupException(string message) : Exception(message);

/// <summary>The command line makes no sense.</summary>
internal sealed class UsageException(string message) : StartupException($"{message} Try --help.");
