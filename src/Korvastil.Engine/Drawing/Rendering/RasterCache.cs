using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>
/// Owns the rasters. Beyond its budget it drops those unused for longest, but never one that the present frame uses.
/// </summary>
internal sealed class RasterCache(long byteBudget) : IDisposable
{
    // A label's pixels are of no use once its node has gone, and nothing tells the cache of that.
    private const int UnsharedLifeInFrames = 300;

    // A raster is seldom shown in more than a colour or two at a time.
    private const int MostTintsEach = 4;

    private readonly Dictionary<Artwork, Entry> _entries = [];
    private long _frame;

    static RasterCache() => LargeBlocks.ReturnWhenFreed();

    public long Bytes { get; private set; }

    /// <summary>How many rasters have been made so far.</summary>
    public int MadeCount { get; private set; }

    public Raster? Find(Artwork artwork, Vector2Int size, Slicing slicing)
    {
        foreach (var raster in EntryOf(artwork).Rasters)
        {
            if (raster.Size == size && raster.Slicing == slicing)
                return Use(raster);
        }
        return null;
    }

    /// <summary>The unsliced raster that suffers least when it is drawn at that size, within the given magnifications.</summary>
    public Raster? FindNear(Artwork artwork, Vector2 size, float leastScale, float mostScale)
    {
        var (best, leastLoss) = ((Raster?)null, float.MaxValue);
        foreach (var raster in EntryOf(artwork).Rasters)
        {
            var ratio = size / raster.Size;
            var scale = MathF.Max(ratio.X, ratio.Y);
            var loss = scale > 1 ? 2 * (scale - 1) : 1 - scale;
            if (!raster.Slicing.IsSliced && scale >= leastScale && scale <= mostScale && loss < leastLoss)
                (best, leastLoss) = (raster, loss);
        }
        return best is null ? null : Use(best);
    }

    /// <summary>False for artwork that has failed to paint.</summary>
    public bool CanMake(Artwork artwork) => !EntryOf(artwork).IsBroken;

    /// <summary>Finds or makes the raster; null for artwork that can't be painted, which is logged once.</summary>
    public Raster? Get(Artwork artwork, Vector2Int size, Slicing slicing)
    {
        var entry = EntryOf(artwork);
        if (entry.IsBroken)
            return null;
        try
        {
            return Find(artwork, size, slicing) ?? Add(artwork, Rasteriser.Rasterise(artwork, size, slicing));
        }
        catch (Exception exception)
        {
            entry.IsBroken = true;
            Log.Exception(exception);
            return null;
        }
    }

    public Raster Add(Artwork artwork, Raster raster)
    {
        EntryOf(artwork).Rasters.Add(raster);
        Bytes += raster.Bytes;
        MadeCount++;
        return Use(raster);
    }

    /// <summary>
    /// The raster's copy with the tint applied, made now if need be; when the raster already has too many, the one unused for
    /// longest makes way. It stays valid as long as the raster does. Null when every copy has been chosen for this frame,
    /// which is still to be painted: the picture is then drawn through the tint.
    /// </summary>
    public Raster? Tinted(Raster raster, SKColor tint, bool grey, SKColorFilter filter)
    {
        foreach (var copy in raster.Tinted)
        {
            if (copy.Tint == tint && copy.IsGrey == grey)
                return Use(copy.Raster);
        }
        if (raster.Tinted.Count == MostTintsEach)
        {
            var oldest = raster.Tinted.MinBy(copy => copy.Raster.LastUsedFrame);
            if (oldest.Raster.LastUsedFrame == _frame)
                return null;
            Bytes -= oldest.Raster.Bytes;
            oldest.Raster.Dispose();
            raster.Tinted.Remove(oldest);
        }
        var made = Rasteriser.Tint(raster, filter);
        raster.Tinted.Add(new TintedRaster(tint, grey, made));
        Bytes += made.Bytes;
        MadeCount++;
        return Use(made);
    }

    /// <summary>Call it once a frame has chosen all its rasters; they stay valid until the next frame chooses.</summary>
    public void EndFrame()
    {
        if (_frame % UnsharedLifeInFrames == 0)
            DropUnused(_frame - UnsharedLifeInFrames, unsharedOnly: true);
        while (Bytes > byteBudget && OldestUse() is var oldest && oldest < _frame)
            DropUnused(oldest, unsharedOnly: false);
        _frame++;
    }

    public void Dispose()
    {
        DropUnused(_frame, unsharedOnly: false);
        _entries.Clear();
    }

    private Raster Use(Raster raster)
    {
        raster.LastUsedFrame = _frame;
        return raster;
    }

    private Entry EntryOf(Artwork artwork)
    {
        var entry = CollectionsMarshal.GetValueRefOrAddDefault(_entries, artwork, out _) ??= new Entry();
        if (entry.Version != artwork.Version)
        {
            Drop(entry, _frame);
            (entry.Version, entry.IsBroken) = (artwork.Version, false);
        }
        return entry;
    }

    private long OldestUse()
    {
        var oldest = _frame;
        foreach (var entry in _entries.Values)
        {
            foreach (var raster in entry.Rasters)
                oldest = Math.Min(oldest, raster.LastUsedFrame);
        }
        return oldest;
    }

    private void DropUnused(long afterFrame, bool unsharedOnly)
    {
        foreach (var (artwork, entry) in _entries)
        {
            if (!unsharedOnly || !artwork.IsShared)
                Drop(entry, afterFrame);
            if (entry is { Rasters.Count: 0, IsBroken: false })
                _entries.Remove(artwork);
        }
    }

    private void Drop(Entry entry, long unusedAfterFrame)
    {
        for (var i = entry.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = entry.Rasters[i];
            if (raster.LastUsedFrame > unusedAfterFrame)
                continue;
            Bytes -= raster.Bytes;
            raster.Dispose();
            entry.Rasters.RemoveAt(i);
        }
    }

    private sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];

        public int Version { get; set; }

        public bool IsBroken { get; set; }
    }

    /// <summary>
    /// The C heap on Linux comes to serve a large block from its own pool once one has been freed, and keeps what it frees
    /// there: rasters that come and go would leave the process as large as the most it ever held, in pieces. A fixed
    /// threshold has every block of 128 KiB or more mapped alone, so that dropping a raster gives its pages back at once.
    /// </summary>
    private static class LargeBlocks
    {
        private const int MmapThresholdOption = -3;
        private const int Threshold = 128 << 10;

        public static void ReturnWhenFreed()
        {
            if (!OperatingSystem.IsLinux())
                return;
            try
            {
                _ = mallopt(MmapThresholdOption, Threshold);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library: it keeps its own ways.
            }
        }

        [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
        private static extern int mallopt(int option, int value);
    }
}
