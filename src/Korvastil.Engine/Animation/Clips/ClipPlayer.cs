using Korvastil.Engine.Animation.Skeletal;
using Korvastil.Engine.Assets;
using Korvastil.Engine.Drawing;
using Korvastil.Engine.Layout;

namespace Korvastil.Engine.Animation.Clips;

/// <summary>
/// Plays a silent film in its node's rectangle, on a canvas. A film is a skeleton with its first animation, cut off at the edges
/// of a frame. Nothing shows until it plays, and its last picture stays until the player is stopped or disabled.
/// </summary>
public sealed class ClipPlayer : Component
{
    private SkeletonGraphic? _film;
    private bool _isPreparing;
    private bool _playsWhenPrepared;

    public event Action? Prepared;

    public event Action? Ended;

    /// <summary>The film could not be prepared; the text says why.</summary>
    public event Action<string>? Failed;

    /// <summary>The skeleton's asset path. It is loaded only when the film is prepared.</summary>
    public required string ClipPath { get; init; }

    /// <summary>The frame, centred on the skeleton's origin and in its units.</summary>
    public required Vector2 FrameSize { get; init; }

    public bool PlayOnEnable { get; init; }

    public ClipAspect Aspect { get; set; }

    public bool IsPrepared => _film is not null;

    private Node? Frame => _film?.Node.Parent;

    /// <summary>Loads the film in the next frame, and then raises <see cref="Prepared"/> or <see cref="Failed"/>.</summary>
    public void Prepare()
    {
        if (!_isPreparing)
            PrepareAsync().Forget();
    }

    /// <summary>Plays from the start, after preparing if need be.</summary>
    public void Play()
    {
        _playsWhenPrepared = _film is null;
        if (_film is null)
        {
            Prepare();
            return;
        }

        Frame?.Active = true;
        Fit();
        _film.Player.SetAnimation(track: 0, _film.Data.Animations[0].Name, loop: false).Completed += _ => Ended?.Invoke();
        _film.ApplyPose();
    }

    public void Stop()
    {
        _playsWhenPrepared = false;
        _film?.Player.ClearTracks();
        Frame?.Active = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnResized() => Fit();

    private async FrameTask PrepareAsync()
    {
        _isPreparing = true;
        await Wait.NextFrame(Lifetime);
        _isPreparing = false;
        try
        {
            _film ??= LoadFilm();
        }
        catch (ContentException failure)
        {
            Log.Error(failure.Message);
            Failed?.Invoke(failure.Message);
            return;
        }

        Prepared?.Invoke();
        if (_playsWhenPrepared)
            Play();
    }

    private SkeletonGraphic LoadFilm()
    {
        var data = Assets.Assets.Load<SkeletonData>(ClipPath);
        if (data.Animations.Count == 0)
            throw new ContentException(new ContentFault(AssetLibrary.FileOf(ClipPath), "", "A film needs an animation."));

        var film = new Node("Film").Attach(new SkeletonGraphic { Data = data });
        Node.Add(new Node("Frame").Sized(FrameSize.X, FrameSize.Y).With(new RectMask()).Add(film).Inactive());
        return film;
    }

    private void Fit()
    {
        var ratio = Node.Size / FrameSize;
        Frame?.Scale = Aspect switch
        {
            ClipAspect.FitHorizontally => new Vector2(ratio.X),
            ClipAspect.FitVertically => new Vector2(ratio.Y),
            ClipAspect.FitInside => new Vector2(MathF.Min(ratio.X, ratio.Y)),
            ClipAspect.FitOutside => new Vector2(MathF.Max(ratio.X, ratio.Y)),
            ClipAspect.Stretch => ratio,
            _ => Vector2.One,
        };
    }
}
