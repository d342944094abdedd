namespace Korvastil.Game.Events.Announcements;

/// <summary>A window that waits for a good moment.</summary>
/// <param name="IsDue">Whether what it says is still true; a request can wait for days.</param>
/// <param name="OnLapsed">Runs when it is dropped for being no longer due.</param>
public sealed record Announcement(IWindowIntent Intent, Func<bool> IsDue, Action? OnLapsed = null);
