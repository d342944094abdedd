namespace Korvastil.Game.UI.Scenes;

/// <summary>A member's name is its scene's name. Locations are named by their number instead.</summary>
public enum SceneType
{
    BootScene,
    MergeScene,
    VideoScene,
    RoomScene,
    MetaScene,
    END,
}
