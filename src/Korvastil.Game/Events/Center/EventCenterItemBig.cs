using Korvastil.Game.Core.States;

namespace Korvastil.Game.Events.Center;

/// <summary>An event's page in the event centre. Its layout starts from <see cref="EventCenterLayout.Page"/>.</summary>
public class EventCenterItemBig : Component
{
    public EventConfig? EventConfig { get; private set; }

    /// <summary>The template that it was made from.</summary>
    public Template<EventCenterItemBig>? OriginalPrefab { get; set; }

    protected static EventCenter EventCenter => User.Require<EventCenter>();

    /// <summary>Runs each time the page is selected.</summary>
    public virtual void Init(EventConfig eventConfig) => EventConfig = eventConfig;

    public bool IsSame(EventConfig eventConfig, Template<EventCenterItemBig>? template) =>
        EventConfig == eventConfig && OriginalPrefab == template;

    /// <summary>Closes the event centre, with whatever waits behind it, and goes to the board.</summary>
    protected static void PlayOnBoard()
    {
        User.Require<WindowManager>().Close(clearQueue: true).Forget();
        var machine = User.Require<StateMachineScene>();
        if (!machine.IsInState<MergeState>())
            machine.ChangeState<MergeState>().Forget();
    }
}
