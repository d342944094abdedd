namespace Korvastil.Tools.Driving;

/// <summary>The game didn't do what the driver was told to expect.</summary>
public sealed class JourneyException(string message) : Exception(message);
