using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.UI.Snapshots;

namespace Korvastil.Game.Rooms;

/// <summary>
/// Starts the room scene. The room is complete within its first frame, which is all that a snapshot gives it. It is not one of
/// the save's participants: only its own start loads the gallery record.
/// </summary>
public sealed class RoomController : Component, ISave
{
    public const string SaveKey = "roomGallery";

    private const string LOG_NO_ROOT = "[RoomController] Не знайдено контент кімнати для розміщення предметів";

    public RoomGallerySaveData SaveData { get; private set; } = new();

    /// <summary>The room's picture, with its pivot at the centre. Unless given, what the scroll controller moves.</summary>
    public Node? RoomRoot { get => field ??= Scene.Find<RoomScrollController>()?.Content; init; }

    public void SetupDefaults() => SaveData = new RoomGallerySaveData();

    public void Save() => User.Require<SaveManager>().SetValue(SaveKey, SaveData);

    public void Load() => SaveData = User.Require<SaveManager>().GetValueOrAbsent<RoomGallerySaveData>(SaveKey) ?? new();

    protected override void OnStart()
    {
        Load();
        if (RoomRoot is not { } root)
        {
            Log.Warning(LOG_NO_ROOT);
            return;
        }

        User.Require<RoomEditSession>().Reset();
        var service = User.Require<RoomPlacementService>();
        var view = Node.Attach(new RoomPlacementView(root, service));
        var overlay = Node.Attach(new RoomZoneOverlay(view, service, service.Catalog?.Visuals));
        Node.Attach(new RoomDragController(view, overlay));

        // The player can leave in the middle of editing, and other screens then show this picture.
        root.GetInParents<SceneSnapshotPoint>()?.HiddenObjects.AddRange(view.OverlayLayer, view.DragLayer);
    }
}
