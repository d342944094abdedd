/*
 * Carries a picked language over the bus from its LanguageItem to LanguageSettingsPresenter.
 */
namespace Korvastil.Game.Progression.Settings;

public sealed class SettingsLanguageSelectedMessage
{
    public required LanguageItemData Language { get; init; }
}
