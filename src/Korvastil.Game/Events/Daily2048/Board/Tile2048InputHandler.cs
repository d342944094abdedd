/*
 * Polls the first touch on each tick and sends a direction message once it has travelled far
 * enough. The constructor registers it for ticks and Dispose ends that, so its owner must dispose
 * of it. _isDragging is true from a touch's start until it has given its swipe, ended, or been cut
 * off by disabling.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Events.Daily2048.Rules;

namespace Korvastil.Game.Events.Daily2048.Board;

/// <summary>Tells of a swipe anywhere on the screen, once a touch, as soon as it is long enough. It starts disabled.</summary>
public sealed class Tile2048InputHandler : ITickable, IDisposable
{
    /// <summary>In screen pixels, along one axis.</summary>
    public const float MinSwipeDistance = 50;

    private Vector2 _startPosition;
    private bool _isDragging;
    private bool _enabled;

    public Tile2048InputHandler() => User.Require<Tickable>().Register(this);

    public void SetEnabled(bool enabled)
    {
        _enabled = enabled;
        // Disabling drops the touch in progress; after enabling, a new one has to begin.
        _isDragging &= enabled;
    }

    public void Tick()
    {
        if (!_enabled)
            return;
        var touch = InputWrapper.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _startPosition = touch.Position;
                _isDragging = true;
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when _isDragging:
                TrySwipe(touch.Position - _startPosition);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                _isDragging = false;
                break;
        }
    }

    public void Dispose()
    {
        if (User.TryGet<Tickable>(out var ticker))
            ticker.UnRegister(this);
    }

    private void TrySwipe(Vector2 travel)
    {
        var distance = Vector2.Abs(travel);
        // Travel of (30, -49) isn't a swipe yet, while (50, 10) is one to the right.
        if (distance is { X: < MinSwipeDistance, Y: < MinSwipeDistance })
            return;
        var horizontal = travel.X > 0 ? Tile2048Directions.Right : Tile2048Directions.Left;
        var vertical = travel.Y > 0 ? Tile2048Directions.Down : Tile2048Directions.Up;
        // Y grows downwards here. Equal distances count as vertical: (60, -60) goes up.
        var direction = distance.X > distance.Y ? horizontal : vertical;
        // The rest of this touch is ignored, however far it goes.
        _isDragging = false;
        Bus.Send(CustomEventType.Daily2048TileMoved, new Daily2048TileMovedMessage(direction));
    }
}
