/*
 * Lists the videos by id, each with the sequence it plays, or none if it is a stub.
 */
using Korvastil.Game.Locations.Videos.Sequences;

namespace Korvastil.Game.Locations.Videos;

public sealed class VideoCatalog : Asset
{
    public IReadOnlyList<VideoCatalogEntry> Entries { get; init; } = [];

    /// <summary>The intro, which plays when no video was requested.</summary>
    public string FirstVideoId { get; init; } = "";

    /// <summary>
    /// The first of duplicate ids wins. An unknown id gives null, so callers can tell it from a
    /// stub.
    /// </summary>
    public VideoCatalogEntry? GetEntry(string? videoId) =>
        string.IsNullOrEmpty(videoId) ? null : Entries.FirstOrDefault(entry => entry.VideoId == videoId);
}

public sealed class VideoCatalogEntry
{
    public required string VideoId { get; init; }

    public SpineSequenceData? SequencePrefab { get; init; }

    public bool IsStub => SequencePrefab is null;
}
