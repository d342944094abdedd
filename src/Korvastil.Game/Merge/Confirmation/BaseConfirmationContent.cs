namespace Korvastil.Game.Merge.Confirmation;

/// <summary>The part of the confirmation popup that depends on the question.</summary>
public abstract class BaseConfirmationContent : Component
{
    private ConfirmationPopupModel? _model;

    public required Label DescriptionText { get; init; }

    public required Button ConfirmButton { get; init; }

    /// <summary>Given a model of a kind that it can't show, it stays empty and its button does nothing.</summary>
    public abstract void Setup(ConfirmationPopupModel model);

    public void SetDescription(string text) => DescriptionText.Text = text;

    protected static void ShowIcon(Image image, Sprite? icon)
    {
        image.Sprite = icon;
        image.Enabled = icon is not null;
    }

    /// <summary>Makes the confirm button answer this question.</summary>
    protected void Bind(ConfirmationPopupModel model)
    {
        _model = model;
        ConfirmButton.Clicked += OnConfirmClick;
    }

    protected virtual void OnConfirmClick() => CloseWindow().Forget();

    // The answer comes last, so that the asker acts with the popup gone.
    private async FrameTask CloseWindow()
    {
        if (Node.GetInParents<BaseWindow>() is { } popup)
            await User.Require<WindowManager>().Close(popup);
        _model?.SendAnswer(confirmed: true);
    }
}
