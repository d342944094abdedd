/*
 * Keeps the nickname in SaveManager and the owned, new and worn icons in the UserSave record, and
 * checks them against PlayerProfileConfig. Initialize must run first, because lookups and defaults
 * come from the config it loads. ShowProfileWindow opens the window with a callback; on closing,
 * the callback stores the choices through SelectIcon and announces the change on the Bus.
 */
using System.Globalization;

namespace Korvastil.Game.Progression.Profile;

/// <summary>The player's name, and the avatars and frames that they own and wear.</summary>
public sealed class PlayerProfileService : IInitializable
{
    private const string UNKNOWN_ITEM_WARNING = "[PlayerProfileService] Unknown profile element Id: '{0}'";
    private const string NickNameKey = "nickName";

    /// <summary>
    /// An empty config stands here until Initialize, so that the field is never null.
    /// </summary>
    private PlayerProfileConfig _config = new();

    private static UserSave Record => User.Require<UserSave>();

    public void Initialize() => _config = User.Require<ConfigsService>().PlayerProfileConfig;

    public string GetUserID() => User.Instance?.UserId ?? "";

    /// <summary>The name that the player has chosen, or else one made from their id.</summary>
    public string GetNickName() =>
        User.Require<SaveManager>().GetValueOrAbsent<string>(NickNameKey) ?? _config.CreateDefaultNickName(GetUserID());

    public void SetNickName(string nickName)
    {
        User.Require<SaveManager>().SetValue(NickNameKey, nickName);
        Bus.Send(CustomEventType.PlayerProfileChanged);
    }

    /// <summary>
    /// Default icons count as owned without an entry in the record.
    /// </summary>
    public bool IsIconOwned(PlayerProfileItemData data) => data.AvailableByDefault || Record.IsIconOwned(data.Id);

    public bool IsIconNew(PlayerProfileItemData data) => Record.IsIconNew(data.Id);

    public void MarkIconSeen(PlayerProfileItemData data) => Record.MarkIconSeen(data.Id);

    public bool HasNewIcons(PlayerProfileItemType type) => _config.Items.Any(item => item.Type == type && IsIconNew(item));

    /// <summary>
    /// Granting twice is harmless: an icon already owned, or available by default, is not added
    /// again. An unknown id is only logged.
    /// </summary>
    public void GrantIcon(string id)
    {
        if (_config.GetItem(id) is not { } data)
            Log.Warning(string.Format(CultureInfo.InvariantCulture, UNKNOWN_ITEM_WARNING, id));
        else if (!IsIconOwned(data))
            Record.AddIcon(id);
    }

    public bool CanSelectIcon(PlayerProfileItemType type, string id) =>
        _config.GetItem(id) is { } data && data.Type == type && IsIconOwned(data);

    /// <summary>A stored choice that can't be worn gives the default, and stays in the record.</summary>
    public string GetSelectedIconId(PlayerProfileItemType type)
    {
        var stored = type == PlayerProfileItemType.Frame ? Record.SelectedFrameId : Record.SelectedAvatarId;
        return CanSelectIcon(type, stored) ? stored : _config.GetDefaultId(type);
    }

    public PlayerProfileItemData? GetSelectedIconData(PlayerProfileItemType type) => _config.GetItem(GetSelectedIconId(type));

    public Sprite? GetSelectedIcon(PlayerProfileItemType type) => GetSelectedIconData(type)?.Sprite;

    public void SelectIcon(PlayerProfileItemData? data)
    {
        // Compares with the icon in effect, not with the stored id. If the stored one can't be
        // worn and the default is shown, choosing that default writes nothing and the old id
        // stays.
        if (data is null || !IsIconOwned(data) || GetSelectedIconId(data.Type) == data.Id)
            return;
        if (data.Type == PlayerProfileItemType.Frame)
            Record.SelectedFrameId = data.Id;
        else
            Record.SelectedAvatarId = data.Id;
    }

    public void ShowProfileWindow() =>
        User.Require<WindowManager>().Open(new PlayerProfileModel { CurrentName = GetUserID(), OnHide = OnProfileWindowHidden });

    private void OnProfileWindowHidden(PlayerProfileItemData? avatar, PlayerProfileItemData? frame)
    {
        // Each choice is filed by its own type, and null is skipped. The event goes out even when
        // neither choice changed.
        SelectIcon(avatar);
        SelectIcon(frame);
        Bus.Send(CustomEventType.PlayerProfileChanged);
    }
}
