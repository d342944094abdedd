using Korvastil.Desktop.Startup;

namespace Korvastil.Desktop.Windowing;

internal static class Presenters
{
    /// <summary>Opens the window on OpenGL where that works and is wanted, and in software otherwise.</summary>
    public static IPresenter Open(RendererChoice choice, Vector2Int? size, ILogSink log)
    {
        if (choice == RendererChoice.Software)
            return new SoftwarePresenter(size);
        try
        {
            return new GpuPresenter(size, acceptEmulation: choice == RendererChoice.Gpu);
        }
        catch (StartupException failure)
        {
            var level = choice == RendererChoice.Gpu ? LogLevel.Warning : LogLevel.Info;
            log.Write(level, $"[Window] Not using OpenGL. {failure.Message}");
            return new SoftwarePresenter(size);
        }
    }
}
