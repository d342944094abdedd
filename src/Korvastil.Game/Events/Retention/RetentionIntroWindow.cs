/*
 * Fills the intro window from a RetentionIntroIntent. ApplyIntent gets the line's id, picture and
 * reward from the registered EventRetentionLogic, connects the buttons and sets the texts. Play
 * passes the track on through PendingSelectedTrack and opens the event center, where
 * GetDisplayTrack prefers that track while its line is active.
 */
using Korvastil.Game.Core.Tools;
using Korvastil.Game.Events.Center;

namespace Korvastil.Game.Events.Retention;

/// <summary>Says that a line has started, and leads to its page.</summary>
public sealed class RetentionIntroWindow : BaseWindow, IWindowWithIntent
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Image Picture { get; init; }

    public required Node RewardsContainer { get; init; }

    public required Button PlayButton { get; init; }

    public required Button CloseButton { get; init; }

    public override string Id => "RetentionIntroWindow";

    private static EventRetentionLogic Logic => User.Require<EventRetentionLogic>();

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is not RetentionIntroIntent intro)
            return;
        var lineId = Logic.GetLineId(intro.Track);
        PlayButton.Clicked += () => Play(intro);
        CloseButton.Clicked += CloseWindow;
        // The texts are set once below and again after each change of language, so both paths
        // share ApplyTexts.
        this.Listen(CustomEventType.LanguageChanged, () => ApplyTexts(lineId));
        ApplyTexts(lineId);
        Picture.Sprite = Logic.GetLineBackground(lineId);

        RewardsContainer.DestroyAllChildren();
        // Only the first reward of the final stage is shown; with no stage or an empty list the
        // container stays empty.
        if (Logic.GetFinalReward(intro.Config, intro.Track)?.Rewards.Rewards is [var first, ..])
            Logic.RewardPrefab.Create(RewardsContainer).Init(first);
    }

    private static void Play(RetentionIntroIntent intro)
    {
        // The track is set before the window opens, so it is already there when the page asks for
        // it.
        Logic.PendingSelectedTrack = intro.Track;
        User.Require<WindowManager>().Open(new EventCenterMainIntent(intro.Config));
    }

    private void ApplyTexts(string? lineId)
    {
        Title.Text = RetentionTexts.Title(lineId);
        Description.Text = RetentionTexts.IntroDescription;
    }
}
