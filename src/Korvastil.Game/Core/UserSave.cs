/*
 * Holds the player's experience and profile icons in a plain data object, which UserSave wraps as
 * a saved record. Owned and new icons are two separate sets. AddIcon puts an id in both, and
 * MarkIconSeen takes it out of the new ones only, so the icon stays owned.
 */
namespace Korvastil.Game.Core;

public sealed class UserSaveData
{
    public int Xp;
    public string SelectedAvatarId = "";
    public string SelectedFrameId = "";
    public HashSet<string> UserIconsIds = [];
    public HashSet<string> NewUserIconsIds = [];
}

/// <summary>The player's own record: experience, and the profile icons that are owned and chosen.</summary>
public sealed class UserSave() : SavedRecord<UserSaveData>(SaveTag)
{
    public const string SaveTag = "user";

    public int Xp
    {
        get => Data.Xp;
        set => Data.Xp = value;
    }

    public string SelectedAvatarId
    {
        get => Data.SelectedAvatarId;
        set => Data.SelectedAvatarId = value;
    }

    public string SelectedFrameId
    {
        get => Data.SelectedFrameId;
        set => Data.SelectedFrameId = value;
    }

    public bool IsIconOwned(string id) => Data.UserIconsIds.Contains(id);

    public bool IsIconNew(string id) => Data.NewUserIconsIds.Contains(id);

    public void MarkIconSeen(string id) => Data.NewUserIconsIds.Remove(id);

    public void AddIcon(string id)
    {
        // Both are sets, so a repeated id isn't stored twice, but adding an icon that was already
        // seen marks it as new again.
        Data.UserIconsIds.Add(id);
        Data.NewUserIconsIds.Add(id);
    }
}
