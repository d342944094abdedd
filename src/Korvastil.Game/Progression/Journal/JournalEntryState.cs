/*
 * Tells whether a chapter or section is finished, open or locked.
 */
namespace Korvastil.Game.Progression.Journal;

public enum JournalEntryState
{
    Completed = 0,
    Current = 1,
    Locked = 2,
}
