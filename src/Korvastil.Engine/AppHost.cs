using Korvastil.Engine.Assets;
using Korvastil.Engine.Audio;
using Korvastil.Engine.Device;
using Korvastil.Engine.Storage;
using Korvastil.Engine.Store;

namespace Korvastil.Engine;

/// <summary>Everything a running game gets from outside. The same host and the same inputs replay the same game.</summary>
public sealed record AppHost
{
    public required ILogSink Log { get; init; }

    /// <summary>The game's data, art and texts; by default those shipped with the program.</summary>
    public ContentFiles Content
    {
        get => field ??= ContentFiles.Shipped;
        init;
    }

    /// <summary>The data directory.</summary>
    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    /// <summary>Keeps the disk off the frame. Without it a save is done when the call returns, which replays exactly.</summary>
    public bool SavePreferencesInBackground { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides every random number of the game.</summary>
    public long Seed { get; init; }

    /// <summary>The mixer that the host's sound device pulls from; without it the game is silent.</summary>
    public AudioMixer? Audio { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Opens a link that <see cref="Links"/> has vetted, never through a shell, and says whether it could.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;

    public IHaptics Haptics { get; init; } = Engine.Device.Haptics.None;

    /// <summary>Reaches the device's in-app purchase store.</summary>
    public Func<IStoreController> CreateStore { get; init; } = () => throw new NotSupportedException("The device has no store.");

    /// <summary>Carries HTTP requests; without it the device is offline.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>The size of the screen at the start, in pixels.</summary>
    public Vector2Int ScreenSize { get; init; } = new(1600, 900);
}
