/*
 * Lists the chapters in story order; JournalProgress.Build skips null entries.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed class JournalConfig : Asset
{
    public IReadOnlyList<JournalChapterConfig?> Chapters { get; init; } = [];
}
