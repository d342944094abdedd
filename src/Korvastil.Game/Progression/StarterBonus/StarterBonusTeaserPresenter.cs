/*
 * Fills the teaser from its model when the window receives it. The condition text is built again
 * on each language change, while the lock shows the bare number and is set once.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusTeaserPresenter : Presenter<StarterBonusTeaserWindow, StarterBonusTeaserModel>
{
    private const string CONDITION_TERM = "UI/StarterBonus/Teaser/Condition";
    private const string CONDITION_FALLBACK = "Finish {[COUNT]} more quests to unlock next reward!";
    private const string COUNT_PARAMETER = "COUNT";

    protected override void OnInitialize(StarterBonusTeaserWindow view)
    {
        Subscriptions.Listen(CustomEventType.LanguageChanged, ApplyConditionText);
        // The subscription covers later changes only, so the first text is set here.
        ApplyConditionText();
        view.SetLockCount(Model.QuestsLeft.ToText());
        if (Model.Wrapping is { } wrapping)
            view.SetWrapping(wrapping);
    }

    private void ApplyConditionText() =>
        View.SetConditionText(Texts.Of(CONDITION_TERM, CONDITION_FALLBACK, (COUNT_PARAMETER, Model.QuestsLeft.ToText())));
}
