/*
 * Places the content that fits the question in the popup and looks its texts up again on each
 * language change.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Merge.Confirmation;

public sealed class ConfirmationPopupPresenter : Presenter<ConfirmationPopupWindow, ConfirmationPopupModel>
{
    private BaseConfirmationContent? _content;

    protected override void OnInitialize(ConfirmationPopupWindow view)
    {
        // Must come before the texts, because the description is written into the content.
        SpawnContent();
        ApplyLocalizedTexts();
        Subscriptions.Listen(CustomEventType.LanguageChanged, ApplyLocalizedTexts);
    }

    private void SpawnContent()
    {
        var template = User.Require<ConfigsService>().ConfirmationPopupConfig.GetContentPrefab(Model.PopupType);
        // Null when the config has no template for the type; the popup then shows its title
        // without a content.
        _content = template?.Create(View.ContentContainer);
        _content?.Setup(Model);
    }

    private void ApplyLocalizedTexts()
    {
        View.SetTitle(Texts.Of(Model.TitleKey));
        _content?.SetDescription(Texts.Of(Model.DescriptionKey));
    }
}
