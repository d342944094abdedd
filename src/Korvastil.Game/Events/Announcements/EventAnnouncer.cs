using Korvastil.Game.Core.Conditions;
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Events.Announcements;

/// <summary>
/// Opens the windows that the player didn't ask for, one at a time and only when they interrupt nothing. They wait here and not
/// in the window manager's queue, which other windows may clear.
/// </summary>
public sealed class EventAnnouncer(ConditionNode? condition)
{
    /// <summary>Longer than the gap between two windows, or two steps of a lesson, that follow each other.</summary>
    public const float QuietSeconds = 0.6f;

    private readonly List<Announcement> _waiting = [];
    private float _quietFor;

    public int WaitingCount => _waiting.Count;

    private static bool IsInPlayableScene => User.Require<StateMachineScene>().IsPlayable;

    private static bool IsLessonRunning => TutorialManager.Instance is { IsAnyActive: true } or { IsHudBlocked: true };

    private static bool IsStoryPlaying => User.TryGet<Quests>(out var quests) && quests.Exists() && !quests.IsUIVisible();

    private bool IsQuiet =>
        IsInPlayableScene
        && !User.Require<WindowManager>().IsAnyOpen
        && !IsLessonRunning
        && User.Require<ConditionService>().IsSatisfied(condition)
        && !IsStoryPlaying;

    public void Request(Announcement announcement)
    {
        DropLapsed();
        _waiting.Add(announcement);
    }

    /// <summary>Call it every frame. True when a request was opened or dropped.</summary>
    public bool Update()
    {
        _quietFor = _waiting.Count > 0 && IsQuiet ? _quietFor + Time.RealDelta : 0;
        if (_quietFor < QuietSeconds)
            return false;

        _quietFor = 0;
        DropLapsed();
        if (_waiting is [var next, ..])
        {
            _waiting.RemoveAt(0);
            User.Require<WindowManager>().Open(next.Intent, WindowQueueMode.Queue);
        }
        return true;
    }

    private void DropLapsed()
    {
        foreach (var lapsed in _waiting.FindAll(announcement => !announcement.IsDue()))
        {
            _waiting.Remove(lapsed);
            lapsed.OnLapsed?.Invoke();
        }
    }
}
