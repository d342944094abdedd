using Korvastil.Engine.Assets;

namespace Korvastil.Engine.Drawing.Rendering;

/// <summary>Parses all the drawings on a worker thread, so that a window or a scene needn't when it first shows them.</summary>
internal sealed class ArtPreloader : IDisposable
{
    private readonly Thread _worker;
    private volatile bool _isStopped;

    public ArtPreloader(ContentFiles content)
    {
        _worker = new Thread(() => Run(content)) { IsBackground = true, Name = "Art preloader" };
        _worker.Start();
    }

    public bool IsDone => !_worker.IsAlive;

    public void Dispose()
    {
        _isStopped = true;
        _worker.Join();
    }

    private void Run(ContentFiles content)
    {
        foreach (var id in Sprite.List(content).TakeWhile(_ => !_isStopped))
        {
            try
            {
                Sprite.Load(id, content).Preload();
            }
            catch (Exception)
            {
                // The frame that shows this drawing meets the same fault, on the thread that can log it.
            }
        }
    }
}
