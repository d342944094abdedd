using Korvastil.Engine.Assets;
using Korvastil.Engine.Storage;

namespace Korvastil.Tools.Driving;

/// <summary>How a driven game starts. Take one of <see cref="Saves"/> and change it with <c>with</c>.</summary>
public sealed record GameSetup
{
    public long Seed { get; init; } = 1;

    public Vector2Int ScreenSize { get; init; } = new(1600, 900);

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public ContentFiles Content { get; init; } = ContentFiles.Shipped;

    /// <summary>Starts from a copy of this data directory, instead of an empty one.</summary>
    public MemoryFileSystem? Files { get; init; }

    /// <summary>Uses a temporary directory on disk for the data, instead of one in memory.</summary>
    public bool OnDisk { get; init; }

    /// <summary>Changes anything else about the host, at every start.</summary>
    public Func<AppHost, AppHost> Host { get; init; } = host => host;

    /// <summary>Runs after every frame, on the game's thread, where a window would draw it.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>Makes the save to start from, through the real services of a game that is then quit.</summary>
    public Action? Arrange { get; private init; }

    /// <summary>This setup with one more step in making its save.</summary>
    public GameSetup Then(Action arrange) => this with { Arrange = Arrange + arrange };

    public GameSetup InLanguage(string code) => Then(() => Engine.Text.Localization.Languages.Select(code));
}
