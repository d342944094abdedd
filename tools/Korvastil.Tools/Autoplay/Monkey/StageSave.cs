using Korvastil.Engine.Storage;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>A data directory as a player left it at some point of the story, and the time when they did.</summary>
public sealed record StageSave(string Name, MemoryFileSystem Files, DateTimeOffset LeftAt)
{
    /// <summary>A game that will start from a copy of this save.</summary>
    public GameSetup Setup(long seed) => Saves.None with { Files = Files, StartTime = LeftAt, Seed = seed };
}
