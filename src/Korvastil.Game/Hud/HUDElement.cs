using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud;

/// <summary>An item of the HUD. Its builder places it and calls <see cref="UpdateView"/> once before it starts.</summary>
public abstract class HUDElement : Component
{
    private Node? _hudRoot;
    private bool _isSubscribed;

    public abstract HUDPanelItemType ItemType { get; }

    /// <summary>The part that a lesson points at.</summary>
    public virtual Node PointTarget => Node;

    /// <summary>The node that its flights are laid out in; its own until a builder has placed it.</summary>
    public Node HUDRoot => _hudRoot ?? Node;

    /// <summary><see cref="HUDState.None"/> in a custom container.</summary>
    public HUDState State { get; private set; }

    /// <summary>The point of the world where icons that fly to it land.</summary>
    public virtual Vector2 FlightTargetPosition => Node.WorldRect.Center;

    protected static ResourceFlyConfig FlyConfig => User.Require<ConfigsService>().MergeVisualSettings.HUDResourceFlyConfig;

    /// <summary>Ended by <see cref="UnSubscribeEvents"/>.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public void SetHUDRoot(Node root) => _hudRoot = root;

    public void SetState(HUDState state) => State = state;

    /// <summary>Redraws it from the present state of the game.</summary>
    public abstract void UpdateView();

    /// <summary>An override takes its services first, and then calls this.</summary>
    protected override void OnStart()
    {
        _isSubscribed = true;
        SubscribeEvents();
        // What changed after it was placed, and before it listened, would go unseen until the next change.
        UpdateView();
    }

    protected override void OnDestroy()
    {
        if (_isSubscribed)
            UnSubscribeEvents();
        _isSubscribed = false;
    }

    protected virtual void SubscribeEvents() => Subscriptions.Listen(CustomEventType.EconomyLoaded, UpdateView);

    protected virtual void UnSubscribeEvents() => Subscriptions.Dispose();

    /// <summary>Readies a flight of many icons, with that picture, across the HUD.</summary>
    protected void SetUpFlight(IconsFlightAnimationControllerBase? flight, Sprite? icon) =>
        flight?.Setup(FlyConfig.SpendFlightIconPrefab ?? FlyConfig.FlyIconPrefab, HUDRoot, icon);
}
