namespace Korvastil.Game.Events.Center;

/// <summary>A page that is ticked from its first showing to its end, also while another page is in front.</summary>
public abstract class TickingEventPage : EventCenterItemBig, ITickable
{
    public override void Init(EventConfig eventConfig)
    {
        base.Init(eventConfig);
        User.Get<Tickable>()?.Register(this);
    }

    public abstract void Tick();

    protected override void OnDestroy()
    {
        if (User.TryGet<Tickable>(out var ticker))
            ticker.UnRegister(this);
    }
}
