/*
 * Shows the player's pictures, level and experience bar. A gain first flies icons to the badge if
 * a flight is set up, and then fills the bar through each level gained. Full redraws, new gains
 * and unsubscribing all raise a shared play id, by which a fill loop that is still waiting learns
 * that it has been replaced.
 */
using System.Globalization;
using Korvastil.Game.Progression.Levels;
using Korvastil.Game.Progression.Profile;
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Profile;

/// <summary>The player's badge. Gained experience flies into it and fills its bar, level by level.</summary>
public sealed class HUDUserProfileItem : HUDElement
{
    private const float EMPTY_FILL = 0;
    private const float FULL_FILL = 1;

    /// <summary>
    /// The level on the label, which may lag behind the real one while the bar is filling.
    /// </summary>
    private int _shownLevel;
    private int _fillPlayId;
    /// <summary>
    /// A count rather than a flag, because several gains can overlap.
    /// </summary>
    private int _xpGainsPlaying;

    public required Image AvatarIcon { get; init; }
    public required Image AvatarFrame { get; init; }
    public required Image XpIcon { get; init; }
    public required Button ProfileButton { get; init; }
    public required Label LevelText { get; init; }
    public string LevelFormat { get; init; } = "{0}";
    public required FillAnimationControllerBase XpFill { get; init; }
    public IconsFlightAnimationControllerBase? XpFlight { get; init; }

    public override HUDPanelItemType ItemType => HUDPanelItemType.UserProfile;

    public override Vector2 FlightTargetPosition => XpIcon.Node.WorldPosition;

    private static PlayerProfileService Profile => User.Require<PlayerProfileService>();

    public override void UpdateView()
    {
        var levels = User.Require<LevelService>();
        // Raised before the snap, so an older fill that resumes cannot move the level on from the
        // value shown here.
        _fillPlayId++;
        ShowLevel(levels.CurrentLevel);
        XpFill.Snap(levels.CurrentLevelProgress);
    }

    protected override void OnStart()
    {
        // The flight is readied before the base call subscribes, because a gain that finds it not
        // set up skips the icons.
        SetUpFlight(XpFlight, User.Require<ConfigsService>().LevelsConfig.XpFlightIcon);
        base.OnStart();
        UpdatePictures();
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        ProfileButton.Clicked += OpenProfile;
        Subscriptions.Listen<ExperienceChangedMessage>(CustomEventType.ExperienceChanged, OnExperienceChanged);
        Subscriptions.Listen(CustomEventType.PlayerProfileChanged, UpdatePictures);
        // Combined with or, so a yes from another listener is kept.
        Subscriptions.Listen<XpFlightStateRequestMessage>(
            CustomEventType.XpFlightStateRequest, request => request.IsPlaying |= _xpGainsPlaying > 0);
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        ProfileButton.Clicked -= OpenProfile;
        XpFlight?.Stop();
        // The id changes before the fill is stopped, so a loop that wakes up from the stop returns
        // instead of showing another level.
        _fillPlayId++;
        XpFill.Stop();
    }

    private static void OpenProfile() => Profile.ShowProfileWindow();

    private void UpdatePictures()
    {
        AvatarIcon.Sprite = Profile.GetSelectedIcon(PlayerProfileItemType.Avatar);
        AvatarFrame.Sprite = Profile.GetSelectedIcon(PlayerProfileItemType.Frame);
    }

    private void OnExperienceChanged(ExperienceChangedMessage gain) =>
        (XpFlight is { IsSetUp: true } ? PlayGainAsync(XpFlight, gain) : ShowExperienceAsync(gain)).Forget();

    private async FrameTask PlayGainAsync(IconsFlightAnimationControllerBase flight, ExperienceChangedMessage gain)
    {
        _xpGainsPlaying++;
        try
        {
            await flight.PlayFlyAsync(HUDRoot.WorldRect.Center, FlightTargetPosition);
            await ShowExperienceAsync(gain);
        }
        finally
        {
            // Level-up windows and the next quest wait for this, so a failure must not leave it counted.
            _xpGainsPlaying--;
        }
    }

    private async FrameTask ShowExperienceAsync(ExperienceChangedMessage gain)
    {
        // A newer gain takes over from the level shown so far, so levels the older one had not
        // reached are still played. From level 3 to level 5 at 0.4, the bar fills, shows 4,
        // empties, fills, shows 5, empties, and ends at 0.4.
        var playId = ++_fillPlayId;
        while (_shownLevel < gain.Level)
        {
            await XpFill.FillToAsync(FULL_FILL);
            // Checked after the wait, since another fill or a redraw may have begun meanwhile.
            if (playId != _fillPlayId)
                return;
            ShowLevel(_shownLevel + 1);
            XpFill.Snap(EMPTY_FILL);
        }
        await XpFill.FillToAsync(gain.Progress);
    }

    private void ShowLevel(int level)
    {
        _shownLevel = level;
        // The invariant culture keeps the number's format independent of the device's language.
        LevelText.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, level);
    }
}
