/*
 * Asks for the journal at one chapter; the default of -1, never a list index, means the current
 * one.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalWindowModel : Model, IWindowIntent
{
    public const int CURRENT_CHAPTER = -1;

    public WindowType Target => WindowType.Journal;

    public int ChapterIndex { get; init; } = CURRENT_CHAPTER;
}
