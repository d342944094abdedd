namespace Korvastil.Game.Events.Stickers;

/// <summary>A window of the album. It closes itself when the event hasn't been active in this run.</summary>
public abstract class StickersWindowBase : BaseWindow
{
    public required Button ButtonClose { get; init; }

    /// <summary>Absent until the window has started.</summary>
    protected Stickers? Logic { get; private set; }

    /// <summary>Whether it has the event centre make a pass before it looks for the album.</summary>
    protected virtual bool ChecksEvents => true;

    public abstract void UpdateUI();

    public virtual void Close() => CloseWindow();

    protected override void OnWake() => ButtonClose.Clicked += Close;

    protected override void OnStart()
    {
        if (ChecksEvents)
            User.Get<EventCenter>()?.Check();
        Logic = User.Get<Stickers>();
        if (Logic is null)
            CloseWindow();
        else
            UpdateUI();
    }
}
