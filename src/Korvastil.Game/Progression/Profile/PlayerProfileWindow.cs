/*
 * The view of the player's profile: it holds the controls and turns plain values into text,
 * pictures and visible nodes. Present creates a PlayerProfilePresenter and connects the buttons to
 * it. From then on clicks go to the presenter, which answers by calling the Set and Show methods
 * here. Editing the name bypasses the presenter, since that button opens NamePopup directly.
 */
using Korvastil.Game.UI.Animations;
using System.Globalization;

namespace Korvastil.Game.Progression.Profile;

public sealed class PlayerProfileWindow : PresentedWindow<PlayerProfileModel>
{
    public required Image AvatarImage { get; init; }
    public required Image FrameImage { get; init; }
    public required Button HeaderAvatarButton { get; init; }
    public required Button RewardsButton { get; init; }
    public required Label LevelText { get; init; }
    public string LevelFormat { get; init; } = "{0}";
    public required FillAnimationControllerBase ProgressBarController { get; init; }
    public required Label XpText { get; init; }
    public string XpFormat { get; init; } = "{0}/{1}";
    public required PlayerProfileTabButton AvatarsTabButton { get; init; }
    public required PlayerProfileTabButton FramesTabButton { get; init; }
    public required Node AvatarsRoot { get; init; }
    public required Node FramesRoot { get; init; }
    public required Node AvatarsContainer { get; init; }
    public required Node FramesContainer { get; init; }
    public required Button EditNameButton { get; init; }
    public required PlayerProfileNamePopup NamePopup { get; init; }

    public override string Id => "PlayerProfile";

    /// <summary>
    /// Read at the moment of asking, so the rewards popup is placed by where the button is then.
    /// </summary>
    public Vector2 RewardsButtonScreenPosition => RewardsButton.Node.ScreenPosition;

    public void SetAvatarPreview(Sprite? sprite) => AvatarImage.Sprite = sprite;

    public void SetFramePreview(Sprite? sprite) => FrameImage.Sprite = sprite;

    /// <summary>
    /// The label belongs to NamePopup, which also writes to it when a new name is confirmed; both
    /// paths must reach the same label.
    /// </summary>
    public void SetNickName(string nickName) => NamePopup.NameText.Text = nickName;

    public void SetLevelProgress(int level, int levelXp, int xpForNextLevel, float progress)
    {
        LevelText.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, level);
        // With the default format, 40 of 100 comes out as "40/100".
        XpText.Text = string.Format(CultureInfo.InvariantCulture, XpFormat, levelXp, xpForNextLevel);
        ProgressBarController.Snap(progress);
    }

    /// <summary>
    /// One flag sets both roots and both buttons, so exactly one tab is open after each call.
    /// </summary>
    public void ShowAvatarsTab(bool avatars)
    {
        AvatarsRoot.Active = avatars;
        FramesRoot.Active = !avatars;
        AvatarsTabButton.SetActiveState(avatars);
        FramesTabButton.SetActiveState(!avatars);
    }

    public void SetTabNewMarkers(bool avatarsHaveNew, bool framesHaveNew)
    {
        AvatarsTabButton.SetNewMarker(avatarsHaveNew);
        FramesTabButton.SetNewMarker(framesHaveNew);
    }

    protected override IDisposable Present(PlayerProfileModel model)
    {
        var presenter = new PlayerProfilePresenter();
        CloseButton.Clicked += CloseWindow;
        HeaderAvatarButton.Clicked += presenter.OnHeaderAvatarClicked;
        RewardsButton.Clicked += presenter.ShowNextLevelRewards;
        AvatarsTabButton.Button.Clicked += presenter.OpenAvatarsTab;
        FramesTabButton.Button.Clicked += presenter.OpenFramesTab;
        EditNameButton.Clicked += NamePopup.Open;
        // The handlers are connected before the presenter is started. The result is what the
        // caller disposes to end the presentation.
        return presenter.Presenting(this, model);
    }
}
