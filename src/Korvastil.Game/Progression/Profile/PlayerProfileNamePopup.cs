/*
 * Lets the player type a new nickname and saves it. Open resets the field and shows the popup.
 * Every edit then passes through Validate, which trims and shortens the text and switches the
 * confirm button. Confirm, reached from the button or from submitting the field, stores the name
 * through PlayerProfileService, copies it to the window's label and hides the popup; cancelling
 * only hides it.
 */
using Korvastil.Game.Analytics;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Profile;

public sealed class PlayerProfileNamePopup : Component
{
    private const string ANALYTICS_ID = "edit_player_profile";
    private const string ACTION_EDIT_NICKNAME = "edit_nickname";

    /// <summary>The window's label that shows the name.</summary>
    public required Label NameText { get; init; }

    public required TextField Input { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    private static PlayerProfileConfig Config => User.Require<ConfigsService>().PlayerProfileConfig;

    public void Open()
    {
        User.Require<PopupService>().RemoveAll();
        Input.SetTextWithoutNotify("");
        Node.Active = true;
        AnalyticsService.TrySend(new AnalyticsEventButton(ANALYTICS_ID, ACTION_EDIT_NICKNAME));
        // Clearing the field without notifying leaves Validate uncalled, so the confirm button is
        // set here by hand.
        Validate("");
        Input.BeginEditing();
    }

    protected override void OnWake()
    {
        ConfirmButton.Clicked += Confirm;
        CancelButton.Clicked += Hide;
        Input.ValueChanged += Validate;
        Input.Submitted += _ => Confirm();
    }

    // A character of two text units is dropped whole: half of one can be neither drawn nor saved.
    private static string Shorten(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)];

    private void Validate(string value)
    {
        var name = Shorten(value.TrimStart(), Config.NameMaxLength);
        // Written back only when changed, and silently, so that the correction does not call
        // Validate again.
        if (name != value)
            Input.SetTextWithoutNotify(name);
        ConfirmButton.Interactable = name.Length >= Config.NameMinLength;
    }

    private void Confirm()
    {
        // Submitting the field does not go through the button, so the minimum length is checked
        // again here.
        var name = Input.Text.TrimStart();
        if (name.Length < Config.NameMinLength)
            return;
        User.Require<PlayerProfileService>().SetNickName(name);
        NameText.Text = name;
        Hide();
    }

    private void Hide() => Node.Active = false;
}
