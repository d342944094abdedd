namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Sharpens large artwork on a worker thread, one raster at a time, while the frames go on with a stand-in.</summary>
internal sealed class BackgroundRasteriser(RasterCache cache) : IDisposable
{
    private (Artwork Artwork, Task<Raster> Task)? _job;
    private bool _hasFailed;

    /// <summary>False once a job has failed: the frame's thread then does the work, and reports what is wrong.</summary>
    public bool TryStart(Artwork artwork, Vector2Int size, Slicing slicing)
    {
        if (!_hasFailed)
            _job ??= (artwork, Start(artwork, size, slicing));
        return !_hasFailed;
    }

    /// <summary>Hands a finished raster to the cache.</summary>
    public void Collect()
    {
        if (_job is not ({ } artwork, { IsCompleted: true } task))
            return;
        _job = null;
        if (task.Exception is null)
            cache.Add(artwork, task.Result);
        else
            _hasFailed = true;
    }

    public void Dispose()
    {
        _job?.Task.ContinueWith(static task => task.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _job = null;
    }

    private static Task<Raster> Start(Artwork artwork, Vector2Int size, Slicing slicing) =>
        Task.Run(() => Rasteriser.Rasterise(artwork, size, slicing));
}
