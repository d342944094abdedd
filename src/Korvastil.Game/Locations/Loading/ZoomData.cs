using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Zooms;

namespace Korvastil.Game.Locations.Loading;

/// <summary>A <see cref="Zoom"/> as content writes it.</summary>
public sealed class ZoomData
{
    public required string Name { get; init; }
    public required IReadOnlyList<SceneObjectData> Objects { get; init; }
    public string OnCloseTrigger { get; init; } = "";
    public bool CloseOnTouch { get; init; } = true;

    /// <summary>Where the close button is, in world units from the zoom's middle; without this there is none.</summary>
    public Vector2? CloseButton { get; init; }

    /// <summary>A place in the world that the camera goes to; without this the zoom opens wherever the camera is.</summary>
    public Vector2? Position { get; init; }

    public bool NeedDarkBG { get; init; } = true;
    public bool KeepDarkBGAfterZoom { get; init; }
    public bool HideHUD { get; init; } = true;
    public float UIReturnDelay { get; init; }
    public HiddenObjectData? Search { get; init; }

    public IEnumerable<SceneObjectData> Finds => Objects.SelectMany(root => root.Subtree()).Where(item => item.Find is not null);

    public Node Create(SceneObjects objects, string locationName)
    {
        var close = CloseButton / WorldCanvas.Scale is { } corner ? Kit.CloseButton().At(corner.X, corner.Y) : null;
        var canvas = WorldCanvas.Create(SortingLayer.UI, order: 0, close);
        var zoom = new Node(Name) { AnchoredPosition = Position ?? Vector2.Zero }.Inactive()
            .Add(objects.Build(Objects, SortingLayer.Foreground))
            .Add(canvas)
            .With(new Zoom
            {
                OnCloseTrigger = OnCloseTrigger,
                CloseOnTouch = CloseOnTouch,
                CloseButton = close,
                SetCameraOnZoom = Position is not null,
                DontScroll = Position is null,
                NeedDarkBG = NeedDarkBG,
                KeepDarkBGAfterZoom = KeepDarkBGAfterZoom,
                HideHUD = HideHUD,
                UIReturnDelay = UIReturnDelay,
            });
        return Search is null
            ? zoom
            : zoom.With(HiddenObjectLayout.Create(Search, HiddenObjectData.TermPrefix(locationName, Name), canvas));
    }
}
