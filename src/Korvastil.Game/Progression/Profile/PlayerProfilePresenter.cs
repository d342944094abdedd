/*
 * Drives the profile window while it is open. OnInitialize reads the worn avatar and frame from
 * PlayerProfileService, fills the header and builds the avatars tab. Switching tabs rebuilds the
 * item list, and a tap on an item comes back through SelectItem, which changes only the fields
 * held here and the previews. Nothing is written as worn until OnDispose passes both choices to
 * the model's OnHide.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.Cheats;
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Profile;

/// <summary>Holds the avatar and the frame chosen in the window, and hands them over however the window goes.</summary>
public sealed class PlayerProfilePresenter : Presenter<PlayerProfileWindow, PlayerProfileModel>
{
    private const string ANALYTICS_ID = "edit_player_profile";
    private const string ACTION_AVATAR_TAB = "avatar";
    private const string ACTION_FRAME_TAB = "frame";
    private const string ACTION_SELECT_AVATAR = "select_avatar";
    private const string ACTION_SELECT_FRAME = "select_frame";
    private const string ACTION_CLICK_AVATAR = "click_avatar";

    /// <summary>
    /// Items of the open tab only; the list is refilled on each switch.
    /// </summary>
    private readonly List<PlayerProfileItem> _spawnedItems = [];
    private readonly PlayerProfileConfig _config = User.Require<ConfigsService>().PlayerProfileConfig;
    private readonly PlayerProfileService _profileService = User.Require<PlayerProfileService>();
    private readonly LevelService _levelService = User.Require<LevelService>();
    private PlayerProfileItemData? _selectedAvatar;
    private PlayerProfileItemData? _selectedFrame;
    /// <summary>
    /// False at the start, in step with the ShowAvatarsTab(true) call in OnInitialize.
    /// </summary>
    private bool _framesTab;

    public void OpenAvatarsTab() => SwitchTab(frames: false, ACTION_AVATAR_TAB);

    public void OpenFramesTab() => SwitchTab(frames: true, ACTION_FRAME_TAB);

    public void OnHeaderAvatarClicked() => Report(ACTION_CLICK_AVATAR);

    public void ShowNextLevelRewards() => User.Require<PopupService>().Show(new PopupRequest(
        (_levelService.NextLevelRewards ?? new RewardsModel()).ToPopupData(),
        _config.LevelRewardsPopupDirection,
        View.RewardsButtonScreenPosition,
        OffsetOverride: _config.LevelRewardsPopupOffset,
        Layer: View.Layer));

    protected override void OnInitialize(PlayerProfileWindow view)
    {
        // The choices must be loaded before the previews and the items are built, since both read
        // them.
        _selectedAvatar = _profileService.GetSelectedIconData(PlayerProfileItemType.Avatar);
        _selectedFrame = _profileService.GetSelectedIconData(PlayerProfileItemType.Frame);
        RefreshPreviews();
        RefreshTabMarkers();
        view.SetNickName(_profileService.GetNickName());
        view.SetLevelProgress(
            _levelService.CurrentLevel,
            _levelService.CurrentLevelXp,
            _levelService.XpForNextLevel,
            _levelService.CurrentLevelProgress);
        view.ShowAvatarsTab(true);
        BuildCurrentTabItems();
        AnalyticsEventWindowShow.Send(ANALYTICS_ID, AnalyticsEventWindowShow.REASON_MANUAL);
    }

    protected override void OnDispose()
    {
        AnalyticsEventWindowClose.Send(ANALYTICS_ID, AnalyticsEventWindowClose.REASON_MANUAL);
        // Both choices are passed even if the player changed neither; the receiver decides what is
        // new.
        Model.OnHide?.Invoke(_selectedAvatar, _selectedFrame);
        _spawnedItems.Clear();
    }

    private static void Report(string action) => AnalyticsService.TrySend(new AnalyticsEventButton(ANALYTICS_ID, action));

    private void SwitchTab(bool frames, string action)
    {
        // A tap on the open tab would otherwise be reported and rebuild the same items.
        if (frames == _framesTab)
            return;
        _framesTab = frames;
        Report(action);
        View.ShowAvatarsTab(!frames);
        BuildCurrentTabItems();
    }

    private void BuildCurrentTabItems()
    {
        var (type, container) = _framesTab
            ? (PlayerProfileItemType.Frame, View.FramesContainer)
            : (PlayerProfileItemType.Avatar, View.AvatarsContainer);
        // The references go first, so that the list never holds items of a container that has been
        // emptied. This also holds when there is no template and the method returns early.
        _spawnedItems.Clear();
        container.DestroyAllChildren();
        if (_config.GetPrefab(type) is not { } template)
            return;
        foreach (var data in _config.Items.Where(data => data.Type == type && IsIconVisible(data)))
        {
            var item = template.Create(container);
            item.Init(data, IsChosen(data), _profileService.IsIconNew(data), SelectItem);
            _spawnedItems.Add(item);
        }
    }

    /// <summary>
    /// The cheat lists icons that the player does not own. They can be chosen and previewed, but
    /// PlayerProfileService.SelectIcon ignores them when the window closes.
    /// </summary>
    private bool IsIconVisible(PlayerProfileItemData data) =>
        _profileService.IsIconOwned(data) || CheatPanelExample.ShowAllProfileIcons;

    /// <summary>
    /// Compares ids within the data's own type, so a frame is never matched against the chosen
    /// avatar. With nothing chosen the right side is null and no item with an id matches.
    /// </summary>
    private bool IsChosen(PlayerProfileItemData data) =>
        data.Id == (data.Type == PlayerProfileItemType.Frame ? _selectedFrame : _selectedAvatar)?.Id;

    private void SelectItem(PlayerProfileItemData data)
    {
        // Comes before the early return, so that a tap on the item already worn still clears its
        // new mark.
        ClearNewMark(data);
        if (IsChosen(data))
            return;

        var isFrame = data.Type == PlayerProfileItemType.Frame;
        if (isFrame)
            _selectedFrame = data;
        else
            _selectedAvatar = data;
        Report(isFrame ? ACTION_SELECT_FRAME : ACTION_SELECT_AVATAR);
        // Only one item may look chosen, so the whole tab is updated: the tapped id is switched on
        // and the rest off.
        foreach (var item in _spawnedItems)
            item.SetSelected(item.Data?.Id == data.Id);
        RefreshPreviews();
    }

    private void ClearNewMark(PlayerProfileItemData data)
    {
        _profileService.MarkIconSeen(data);
        _spawnedItems.Find(item => item.Data == data)?.ClearNewMarker();
        // The tab's marker depends on all icons of its type, so it goes out only when the last new
        // one has been seen.
        RefreshTabMarkers();
    }

    private void RefreshPreviews()
    {
        View.SetAvatarPreview(_selectedAvatar?.Sprite);
        View.SetFramePreview(_selectedFrame?.Sprite);
    }

    private void RefreshTabMarkers() => View.SetTabNewMarkers(
        _profileService.HasNewIcons(PlayerProfileItemType.Avatar), _profileService.HasNewIcons(PlayerProfileItemType.Frame));
}
