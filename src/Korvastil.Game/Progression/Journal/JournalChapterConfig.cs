namespace Korvastil.Game.Progression.Journal;

public sealed class JournalChapterConfig : Asset
{
    /// <summary>Part of its terms, and stored when its gift is claimed.</summary>
    public required string Id { get; init; }

    public required Sprite Portrait { get; init; }

    public required Sprite PortraitLocked { get; init; }

    public RewardsModel Gift { get; init; } = new();

    public IReadOnlyList<JournalSectionConfig> Sections { get; init; } = [];

    public string TitleTerm => $"Journal/{Id}/Title";
}
