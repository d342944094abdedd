/*
 * Wraps a skeleton whose node is active just while something plays on its main track. PlayOnce and
 * PlayLoop both go through SetMainAnimation, which shows the node; a one-shot hides it again on
 * completion, while a loop runs until Hide or another animation.
 */
using Korvastil.Engine.Animation.Skeletal;

namespace Korvastil.Game.Merge.Effects;

/// <summary>A skeletal effect that is shown only while it plays.</summary>
public sealed class SpineFxView : Component
{
    private const int TRACK_MAIN = 0;

    private TrackEntry? _mainEntry;
    /// <summary>
    /// True while SetAnimation runs. Callbacks raised during that call may find _mainEntry still
    /// null, and HideIfIdle must not hide the view that is just being started.
    /// </summary>
    private bool _isChangingTracks;

    public required SkeletonGraphic Skeleton { get; init; }

    public bool IsVisible => Node.Active;

    /// <summary>A hidden effect, from the path of its skeleton.</summary>
    public static SpineFxView Create(string skeletonPath)
    {
        var node = new Node("Effect").Inactive();
        var skeleton = node.Attach(new SkeletonGraphic { Data = Assets.Load<SkeletonData>(skeletonPath) });
        return node.Attach(new SpineFxView { Skeleton = skeleton });
    }

    public TrackEntry SetMainAnimation(string name, bool loop)
    {
        Node.Active = true;
        _isChangingTracks = true;
        var entry = _mainEntry = Skeleton.Player.SetAnimation(TRACK_MAIN, name, loop);
        _isChangingTracks = false;
        return entry;
    }

    /// <summary>The view hides itself when the animation is through.</summary>
    public TrackEntry PlayOnce(string name)
    {
        var entry = SetMainAnimation(name, loop: false);
        entry.Completed += OnMainComplete;
        return entry;
    }

    public TrackEntry PlayLoop(string name) => SetMainAnimation(name, loop: true);

    public void Hide()
    {
        // Cleared before the tracks, so that a completion raised by clearing them is ignored.
        _mainEntry = null;
        Skeleton.Player.ClearTracks();
        Node.Active = false;
    }

    public void HideIfIdle()
    {
        if (_mainEntry is null && !_isChangingTracks)
            Hide();
    }

    private void OnMainComplete(TrackEntry entry)
    {
        // An entry that has since been replaced must not hide its successor.
        if (entry != _mainEntry)
            return;
        _mainEntry = null;
        HideIfIdle();
    }
}
