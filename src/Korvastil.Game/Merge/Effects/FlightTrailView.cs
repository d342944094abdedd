/*
 * Draws a streak by recording the target's centre in the container's space on each late update and
 * stretching one image from a delayed point on that path to its newest point. Begin resets
 * everything and records the first point, which Apply needs because it reads the path unchecked.
 * After Finish the path no longer grows but time runs on, so the tail closes up while the image
 * fades, and the view hides itself at zero opacity.
 */
namespace Korvastil.Game.Merge.Effects;

/// <summary>A streak from where a flying item was a moment ago to where it is.</summary>
public sealed class FlightTrailView : Component
{
    private const float MIN_LENGTH = 1;

    private readonly List<(float Time, Vector2 Position)> _path = [];
    private FlightTrailSettings _settings = new();
    private Node? _container;
    private Node? _target;
    private float _noseLength;
    /// <summary>
    /// Kept from the last span that was long enough, so that a nearly resting item still has a
    /// direction to draw along.
    /// </summary>
    private Vector2 _direction;
    private float _time;
    private float? _finishedAt;

    /// <summary>A sliced image whose right border is the nose.</summary>
    public required Image Image { get; init; }

    public bool IsPlaying => Node.Active;

    /// <summary>
    /// With a fade of 0.05 seconds, the opacity is 0.5 after 0.025 seconds and 0 after 0.05, which
    /// makes OnLateUpdate hide the view.
    /// </summary>
    private float Opacity => _finishedAt is { } finishedAt ? SmoothStep(1 - (_time - finishedAt) / _settings.FadeSeconds) : 1;

    public void Begin(FlightTrailSettings settings, Node container, Node target, float cellSize)
    {
        (_settings, _container, _target) = (settings, container, target);
        (_time, _finishedAt, _direction) = (0, null, Vector2.UnitX);
        _path.Clear();
        Node.Active = true;
        Shape(cellSize);
        if (target.Parent == container)
        {
            // From the top, so that taking the item's index pushes the item above the trail.
            Node.MoveToFront();
            Node.SiblingIndex = target.SiblingIndex;
        }
        RecordHead();
    }

    /// <summary>The item has landed: fade out.</summary>
    public void Finish() => _finishedAt ??= _time;

    public void Hide()
    {
        _target = null;
        Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        _time += Time.Delta;
        if (_finishedAt is null)
            RecordHead();
        if (Opacity > 0)
            Apply(Opacity);
        else
            Hide();
    }

    private static float SmoothStep(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    private void Shape(float cellSize)
    {
        // The pivot is at the left, so the node's position is the tail end and a growing width
        // reaches forward.
        Node.Anchored(Anchor.Center).Sized(0, _settings.ThicknessInCells * cellSize).Pivot = Anchor.Left;
        _noseLength = _settings.NoseInCells * cellSize;
        // Scales the sprite's right border to the nose's length: a border of 50 and a nose of 25
        // give 0.5.
        if (Image.Sprite is { Border.Right: > 0 and var nose })
            Image.BorderScale = _noseLength / nose;
        Image.Color = Color.White.WithAlpha(0);
    }

    private void RecordHead()
    {
        // An item that is destroyed in flight ends its trail as a landing would.
        if (_container is null || !_target.Exists())
        {
            Finish();
            return;
        }
        var head = _container.ToLocal(_target.WorldRect.Center) - _container.Rect.Center;
        // A move of less than 0.00001 units adds no point, so the path doesn't grow while the item
        // rests.
        if (_path.Count == 0 || Vector2.DistanceSquared(head, _path[^1].Position) >= 1e-10f)
            _path.Add((_time, head));
    }

    private void Apply(float opacity)
    {
        var head = _path[^1].Position;
        var span = head - PositionAt(_time - _settings.LagSeconds);
        var length = span.Length();
        if (length >= MIN_LENGTH)
            _direction = span / length;
        // The streak fades in as its span grows to one nose length, rather than popping up at full
        // strength.
        Image.Alpha = length < MIN_LENGTH ? 0 : SmoothStep(length / _noseLength) * opacity;

        var lead = _noseLength * _settings.NoseLead;
        var drawn = MathF.Max(length + lead, _noseLength * _settings.MinDrawnNoses);
        // For a cell of 100 and the default settings, the nose is 25 and the lead 15. A span of 60
        // is drawn 75 long, from 60 behind the head to 15 past it. A span of 10 is drawn at the
        // minimum of 50, from 35 behind, and the tip stays 15 past the head.
        Node.AnchoredPosition = head + _direction * (lead - drawn);
        Node.Size = Node.Size.WithX(drawn);
        Node.Rotation = _direction.Angle();
    }

    /// <summary>
    /// Interpolates between the points on either side of the time and holds the first or last point
    /// outside the path. Until the lag has passed, the tail thus stays at the start.
    /// </summary>
    private Vector2 PositionAt(float time)
    {
        if (time <= _path[0].Time)
            return _path[0].Position;
        for (var i = 1; i < _path.Count; i++)
        {
            var (earlier, later) = (_path[i - 1], _path[i]);
            if (later.Time >= time)
                return Vector2.Lerp(earlier.Position, later.Position, Maths.InverseLerp(earlier.Time, later.Time, time));
        }
        return _path[^1].Position;
    }
}
