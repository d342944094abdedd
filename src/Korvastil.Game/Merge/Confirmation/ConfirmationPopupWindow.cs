namespace Korvastil.Game.Merge.Confirmation;

/// <summary>Asks before an action on the board. Only its own buttons answer: a popup that is replaced says nothing.</summary>
public sealed class ConfirmationPopupWindow : PresentedWindow<ConfirmationPopupModel>
{
    public override string Id => "ConfirmationPopup";

    public required Node ContentContainer { get; init; }

    public required Label TitleText { get; init; }

    public void SetTitle(string text) => TitleText.Text = text;

    protected override IDisposable Present(ConfirmationPopupModel model)
    {
        CloseButton.Clicked += () => OnCloseButtonClick(model);
        return new ConfirmationPopupPresenter().Presenting(this, model);
    }

    private void OnCloseButtonClick(ConfirmationPopupModel model)
    {
        model.SendAnswer(confirmed: false);
        CloseWindow();
    }
}
