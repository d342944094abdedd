using System.Runtime.InteropServices;

namespace Korvastil.Engine.Device;

/// <summary>What the host tells the game about the device and the build.</summary>
public sealed record DeviceInfo
{
    /// <summary>The <see cref="Id"/> of a device that gives none.</summary>
    public const string UnsupportedId = "n/a";

    public static DeviceInfo Current => App.Current.Host.Device;

    public string Id { get; init; } = UnsupportedId;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
